namespace Quillmoor.Game;

/// <summary>What a highlight, pointer or text box is about. It is looked up only when shown, so it need not exist beforehand.</summary>
/// <param name="find">Gives the object, or null while there is none.</param>
/// <param name="margin">How far the target reaches beyond the object, which may be a mere point.</param>
public sealed class TutorialTarget(Func<SceneObject?> find, float margin = 0)
{
    private SceneObject? found;
    private TutorialTarget? partner;

    /// <summary>Where the target is on the screen; null while it is not shown.</summary>
    public Rect? ScreenRect => OwnRect is { } own && partner?.ScreenRect is { } other
        ? new Rect(Vector2.Min(own.Min, other.Min), Vector2.Max(own.Max, other.Max))
        : OwnRect;

    private Rect? OwnRect =>
        (found is { ActiveInHierarchy: true } ? found : found = find()) is { ActiveInHierarchy: true } shown
            ? shown.ScreenRect.Inflate(margin)
            : null;

    /// <summary>Two neighbours as one target.</summary>
    public static TutorialTarget Around(TutorialTarget first, TutorialTarget second)
    {
        first.partner = second;
        return first;
    }

    /// <summary>By object name; "TrapSlots/TrapSlot0" narrows the search. Of several, the first that is active.</summary>
    public static implicit operator TutorialTarget(string path) => new(() => path.Split('/')
        .Aggregate(
            Scenes.Roots.Where(root => root.Active),
            (scopes, name) => scopes.SelectMany(scope => scope.SelfAndDescendants()).Where(item => item.Name == name))
        .FirstOrDefault());

    public static implicit operator TutorialTarget(SceneObject item) => new(() => item);

    public static implicit operator TutorialTarget(Component component) => new(() => component.Owner);
}
