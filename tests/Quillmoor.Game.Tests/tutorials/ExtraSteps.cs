using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Tests;

/// <summary>Runs the steps that a script has but does not queue.</summary>
internal static class ExtraSteps
{
    /// <summary>Adds steps to the end of a running script.</summary>
    public static void Then(this TutorialEvent script, params Action[] steps) => Array.ForEach(steps, QueueOf(script).Enqueue);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "tutorialActions")]
    private static extern ref Queue<Action> QueueOf(TutorialEvent script);
}
