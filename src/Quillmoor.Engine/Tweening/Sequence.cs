/*
 * Plays child tweens from a list sorted by start time. The sequence is itself a tween: Seek works
 * out its progress and calls Apply, which moves the children forwards through Seek, with their
 * callbacks, or backwards through Show, without them. Inserted tweens are taken off their own
 * schedule, so that the sequence alone drives them.
 */
namespace Quillmoor.Engine;

/// <summary>Tweens and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastAppended;
    private int currentPass;

    public Sequence(SceneObject target) : base(target, 0, null) => Curve = Ease.Linear;

    /// <summary>
    /// The start is stored before Insert extends Duration, so Join finds where this tween begins,
    /// not where it ends.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence AppendInterval(float seconds) => Append(Target.TweenDelay(seconds));

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float time, Action action) => Insert(time, Target.TweenDelay(0).OnComplete(action));

    public Sequence Insert(float time, Tween tween)
    {
        // An endless tween would make Duration infinite, and nothing could follow it.
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        tween.IsScheduled = false;
        // Goes behind items with the same start, so equal times play in the order of insertion.
        items.Insert(items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress, int pass, bool backwards)
    {
        if (pass != currentPass)
        {
            currentPass = pass;
            // Finishes the old pass first, so a long frame skips no end state or callback.
            // Rewinding then lets the ended children play again.
            PlayTo(Duration);
            if (!backwards)
                items.ForEach(static item => item.Tween.Rewind());
        }

        if (!backwards)
        {
            PlayTo(progress * Duration);
            return;
        }

        // Runs from last to first, so where several items change one value, the earliest still in
        // play has the final word. Items that end before this time are left at their end state.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (progress * Duration <= items[i].Start + items[i].Tween.TotalDuration)
                items[i].Tween.Show(progress * Duration - items[i].Start);
        }
    }

    private void PlayTo(float time)
    {
        // A child's callback may kill the sequence, and the remaining items must then stay
        // untouched.
        for (int i = 0; i < items.Count && !HasEnded; i++)
            items[i].Tween.Seek(time - items[i].Start);
    }
}
