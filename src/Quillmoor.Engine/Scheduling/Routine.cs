/*
 * Steps an iterator: Start runs it at once up to its first yield, and Advance resumes it when the
 * yielded Wait is over, until it has no more steps.
 */
namespace Quillmoor.Engine;

/// <summary>An iterator method that is resumed over frames.</summary>
public sealed class Routine : Activity
{
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivations;

    private Routine(Component script, IEnumerable<Wait> steps) : base(script.Owner, script)
    {
        this.steps = steps.GetEnumerator();
        deactivations = Target.Deactivations;
    }

    /// <summary>
    /// Comparing the counts ends the routine even if its target was deactivated and is active again
    /// by the next check.
    /// </summary>
    private protected override bool IsAbandoned => !Target.ActiveInHierarchy || Target.Deactivations != deactivations;

    internal static Routine Start(Component script, IEnumerable<Wait> steps)
    {
        var routine = new Routine(script, steps);
        if (routine.IsRunning)
            routine.Resume();
        else
            routine.Stop();
        return routine;
    }

    internal override void Advance()
    {
        if (steps.Current.IsOver)
            Resume();
    }

    private void Resume()
    {
        if (!steps.MoveNext())
            Stop();
    }
}
