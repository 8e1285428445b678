namespace Quillmoor.Game;

/// <summary>A mouse that the player owns, with how many of it are not in the team.</summary>
public sealed class TeamSelectableMouseElement : TeamMouseRow
{
    private SceneObject partOfRosterIcon = null!;

    protected override int ShownQuantity => NumAvailableMiceToUse;

    public static TeamSelectableMouseElement Template() => Prefab.Of<TeamSelectableMouseElement>(row => row.Card(
        Kit.Disc(Palette.Confirm, 52).Holding(Kit.Icon("check", 34)).At(Anchor.BottomRight, 10, -4).Named("InTeam")
            .As(out row.partOfRosterIcon)));

    public override void Refresh()
    {
        base.Refresh();
        partOfRosterIcon.Active = MouseQuantity > 0;
    }

    protected override void OnRosterChanged() => popup.teamSelectableMiceContainer.OnUpdatedTeamSelectableMouseElement();
}
