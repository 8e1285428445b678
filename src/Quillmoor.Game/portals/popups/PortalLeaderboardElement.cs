/*
 * Fills one leaderboard row from a participant and its zero-based place, in the order the popup
 * passes them; it does no sorting itself.
 */
namespace Quillmoor.Game;

/// <summary>One row of a portal's leaderboard.</summary>
public sealed class PortalLeaderboardElement : Component
{
    private Box backgroundImage = null!;
    private Label playerNameText = null!;
    private Label scoreText = null!;

    public static PortalLeaderboardElement Template() => Prefab.Of<PortalLeaderboardElement>(row =>
        Kit.Box(Palette.Cream, Kit.Gap).As(out row.backgroundImage).Tall(88).InRow(
            Kit.Text().Bold().OneLine().Left().Flexible().As(out row.playerNameText),
            Kit.Amount("trophy", out row.scoreText)).Padded(Insets.Symmetric(1.5f * Kit.Gap, 0)));

    public void Init(PortalParticipant participant, int positionIndex)
    {
        playerNameText.Text = $"{positionIndex + 1}. {participant.name}";
        scoreText.Text = NumberStringFormatter.GetFormattedString(participant.tdResult.score);
        // Alternating colours keep neighbouring rows apart: index 0 reads "1." on cream, index 1
        // reads "2." on parchment.
        backgroundImage.Color = positionIndex % 2 == 0 ? Palette.Cream : Palette.Parchment;
    }
}
