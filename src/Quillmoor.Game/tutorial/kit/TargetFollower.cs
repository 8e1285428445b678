namespace Quillmoor.Game;

/// <summary>Keeps its object at a target, also one that slides or grows, and off the screen while there is none.</summary>
/// <param name="target">What to follow.</param>
/// <param name="place">Places the object, given the target's rectangle on the screen.</param>
public sealed class TargetFollower(TutorialTarget target, Action<SceneObject, Rect> place) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (target.ScreenRect is { } rect)
            place(Owner, rect);
        else
            Owner.WorldPosition = -Screen.Size;
    }
}
