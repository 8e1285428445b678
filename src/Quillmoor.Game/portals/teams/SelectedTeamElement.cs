namespace Quillmoor.Game;

/// <summary>A mouse in the team, with how many of it the team holds.</summary>
public sealed class SelectedTeamElement : TeamMouseRow
{
    private const float DELETION_TIME = 0.5f;

    protected override int ShownQuantity => MouseQuantity;

    public static SelectedTeamElement Template() => Prefab.Of<SelectedTeamElement>(row => row.Card());

    /// <summary>The row takes no more presses: a mouse added through it now would be in the team without a row.</summary>
    public Tween StartDeletionSequence(Action callback)
    {
        Owner.KillTweens();
        return Owner.Untouchable().TweenScale(0, DELETION_TIME).OnComplete(() =>
        {
            Owner.Destroy();
            callback();
        });
    }

    protected override void OnRosterChanged() => popup.teamSelectedContainer.OnUpdatedSelectedTeamElement(this);
}
