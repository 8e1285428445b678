namespace Quillmoor.Testing;

// Listening to the guide.
public sealed partial class Player
{
    /// <summary>Long enough for a highlight to close in and for the dialogue box to move.</summary>
    private const float HighlightSeconds = 1.1f;

    private static bool KeepsPictures => Environment.GetEnvironmentVariable("QUILLMOOR_SCREENS") is { Length: > 0 };

    /// <summary>The dialogue that is showing, if any.</summary>
    public TE_DialogueSection? Dialogue =>
        Scenes.FindAll<TE_DialogueSection>().LastOrDefault(section => section.dialogueBox.ActiveInHierarchy);

    /// <summary>Whether the walk-throughs photograph what they pass. Off, they are quicker and leave the gallery alone.</summary>
    public bool TakesPictures { get; set; }

    /// <summary>Waits for a dialogue and reads it to its end; presses its done button, if it has one.</summary>
    /// <param name="picture">Page n is photographed as "tutorial-{picture}-{n}".</param>
    public Player Listen(string picture)
    {
        ReadToLastPage(picture);
        return CanTap("DialogueBox/Done") ? Tap("DialogueBox/Done") : this;
    }

    /// <summary>Like <see cref="Listen"/>, but stays on the last page.</summary>
    public Player ReadToLastPage(string picture)
    {
        var section = WaitUntil(() => Dialogue is not null, what: $"the dialogue \"{picture}\"").Dialogue!;
        while (true)
        {
            if (section.IsWriting)
                Click("DialogueBox/SpeedUp");
            WaitUntilStill(section.dialogueBox).Snapshot($"{picture}-{section.currentDialogueIndex + 1}");
            if (section.IsOnLastSegment)
                return this;
            Click("DialogueBox/Next");
        }
    }

    /// <summary>Photographs a moment of a walk-through as "tutorial-{name}", if <see cref="TakesPictures"/>.</summary>
    public Player Snapshot(string name) =>
        !TakesPictures ? this : (KeepsPictures ? Wait(HighlightSeconds) : this).Photograph($"tutorial-{name}");

    private Player WaitUntilStill(SceneObject item)
    {
        Vector2? before = null;
        return WaitUntil(() => before == (before = item.WorldPosition));
    }
}
