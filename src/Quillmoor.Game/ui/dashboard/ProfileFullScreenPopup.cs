/*
 * Copies the player's current rank, name, id and points into the parts made by the template.
 * Everything is written in one pass from the shared user and managers, with no subscription to
 * later changes, so Setup must be called again to refresh an open popup.
 */
namespace Quillmoor.Game;

/// <summary>The player's name, rank and progress towards the next rank.</summary>
public sealed partial class ProfileFullScreenPopup : FullScreenPopup
{
    private Image rankIcon = null!;
    private Label rankName = null!;
    private Label playerName = null!;
    private Label playerId = null!;
    private Label toNextRankText = null!;
    private Label totalXPText = null!;
    private Graphic toNextRankFill = null!;

    public void Setup() => SetRankInfo();

    public void SetRankInfo()
    {
        var user = User.sharedInstance;
        rankIcon.Sprite = user.currentRank?.GetSprite();
        rankName.Text = user.currentRank?.displayName ?? "";
        playerName.Text = NetworkManager.sharedInstance.displayName ?? "";
        playerId.Text = $"Id: {NetworkManager.sharedInstance.playerId}";
        // A result of 0 or less counts as the top rank: the bar is then full and no percentage is
        // asked for.
        int missing = GameManager.sharedInstance.GetXpRequiredForNextRank(user.xp);
        toNextRankText.Text = missing > 0 ? $"To next rank: {missing}" : "AT MAX LEVEL";
        toNextRankFill.FillAmount = missing > 0 ? GameManager.sharedInstance.GetPercentOfRankCompleted(user.xp) : 1;
        totalXPText.Text = $"{user.xp}";
    }
}
