namespace Quillmoor.Game;

/// <summary>A tour of the map that has no steps, and so completes none. No scene holds it.</summary>
public sealed class LearnMapScreenTutorial : TutorialScript
{
    public static LearnMapScreenTutorial Template() => Prefab.Of<LearnMapScreenTutorial>(script =>
    {
        script.isHelperTutorialEvent = true;
        return Kit.Group();
    });

    public static void PulseOnlyMapButton()
    {
    }

    public static void PulseOnlyLeftMostTrapIndicator()
    {
    }

    protected override void SetTutorialActions() => Steps();
}
