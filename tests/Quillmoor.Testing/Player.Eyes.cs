using Xunit.Sdk;

namespace Quillmoor.Testing;

// What the player sees.
public sealed partial class Player
{
    /// <summary>The texts on the screen, from back to front, without their tags.</summary>
    public IReadOnlyList<string> Texts => [.. ShownLabels().Select(label => label.PlainText)];

    /// <summary>Whether a text on the screen contains this one, be it behind a popup or not.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    public Player AssertSees(string text) => TryWaitUntil(() => Sees(text), 5) ? this : throw Failure($"\"{text}\" is not on the screen.");

    public Player AssertDoesNotSee(string text) => Sees(text) ? throw Failure($"\"{text}\" is on the screen.") : this;

    public bool Has<T>() where T : class => Scenes.Find<T>() is not null;

    /// <summary>The last active script of a kind, once there is one.</summary>
    public T Find<T>() where T : class =>
        TryWaitUntil(Has<T>) ? Scenes.FindAll<T>().Last() : throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Opens a popup behind the game's back: for the gallery, and for screens that nothing leads to.</summary>
    public T Open<T>(Action<T>? setUp = null) where T : FullScreenPopup
    {
        var popup = FullScreenPopupManager.sharedInstance.InstantiatePopup<T>(skipTutorialCheck: true)
            ?? throw Failure($"{typeof(T).Name} has no template.");
        setUp?.Invoke(popup);
        Settle();
        return popup;
    }

    /// <summary>
    /// Draws the screen and fails on a missing picture or a text that overflows. With QUILLMOOR_SCREENS set to a folder, the
    /// picture is also saved there under this name.
    /// </summary>
    public Player Photograph(string name)
    {
        string? gallery = Environment.GetEnvironmentVariable("QUILLMOOR_SCREENS");
        if (string.IsNullOrEmpty(gallery))
            ScreenCapture.ToJpeg(scale: 0.1f);
        else
            AtomicFile.WriteAllBytes(Path.Combine(gallery, name + ".png"), ScreenCapture.ToPng());

        string[] flaws =
        [
            .. Log.Lines.Where(line => line.StartsWith("Missing picture", StringComparison.Ordinal)).Distinct(),
            .. ShownLabels().Where(label => label.Overflows)
                .Select(label => $"\"{label.PlainText}\" overflows {label.Owner.Path} {label.Owner.Size}"),
        ];
        return flaws.Length == 0 ? ThrowFault() : throw new XunitException($"In the picture \"{name}\":\n{string.Join('\n', flaws)}");
    }

    private IEnumerable<Label> ShownLabels() => Runtime.ShownGraphics().OfType<Label>().Where(label => label.CharacterCount > 0);

    internal XunitException Failure(string message)
    {
        if (Environment.GetEnvironmentVariable("QUILLMOOR_SCREENS") is { Length: > 0 } gallery)
            AtomicFile.WriteAllBytes(Path.Combine(gallery, "failure.png"), ScreenCapture.ToPng());
        return new XunitException(
            $"{message}\nOn the screen: {string.Join(" | ", Texts)}\nLast logged:\n  {string.Join("\n  ", Log.Lines.TakeLast(6))}");
    }
}
