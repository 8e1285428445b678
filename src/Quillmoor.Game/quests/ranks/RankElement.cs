namespace Quillmoor.Game;

/// <summary>A rank's badge and name.</summary>
public sealed class RankElement : Component
{
    public RankArchetype? rank;

    private Image rankIcon = null!;
    private Label rankName = null!;

    public static RankElement Template() => Prefab.Of<RankElement>(element =>
        Kit.Card(Kit.Row(Kit.Picture().Sized(140).As(out element.rankIcon), Kit.Heading().Left().Flexible().As(out element.rankName))));

    public void Init(RankArchetype shownRank)
    {
        rank = shownRank;
        rankIcon.Sprite = rank.GetSprite();
        rankName.Text = rank.displayName;
    }

    /// <summary>A rank's rewards belong to its quest, so there are none to show here.</summary>
    public void SetRankRewards()
    {
    }
}
