/*
 * Sells one squire for gems, or explains why it cannot. Refresh reads the user's squires and gems
 * and shows either the buying button or the refusing one. Buying goes through a confirmation to
 * the server, and a successful reply takes the gems; refusing animates a plaque that grows, waits
 * and shrinks.
 */
namespace Quillmoor.Game;

/// <summary>Sells one squire for gems.</summary>
public sealed partial class BuySquireFullScreenPopup : PurchasePopup
{
    /// <summary>
    /// Left alone, the plaque takes 0.55 + 0.5 + 0.3 = 1.35 seconds from start to end.
    /// </summary>
    private const float INVALID_PROMPT_EXPANSION_TIME = 0.55f;
    private const float INVALID_PROMPT_WAIT_TIME = 0.5f;
    private const float INVALID_PROMPT_SHRINK_TIME = 0.3f;

    private Image squireImage = null!;
    private Label costText = null!;
    private Label descriptionText = null!;
    private SceneObject buyInvalidButton = null!;
    private SceneObject buyNotValidIndicator = null!;
    private Label buyNotValidText = null!;
    private Tween? invalidPromptTweener;

    public void Init(ShopLayer layer)
    {
        shopLayer = layer;
        descriptionText.Text = LocalizationManager.Localize("This is a squire that can set traps in place that are too far for you.");
        Refresh();
    }

    public void Refresh()
    {
        costText.Text = Squire.SQUIRE_COST.ToString();
        squireImage.Sprite = ShopKit.SquireSprite(User.sharedInstance.NumSquires);
        DetermineBuyButtonInteractability();
    }

    /// <summary>Pops up the reason why no squire can be bought. A press while it shows grows it again from its present size.</summary>
    public void ShowInvalidText()
    {
        // A growth cut short keeps the size it reached, while killing a running shrink fires its
        // OnKill, which sets the scale to 0.
        invalidPromptTweener?.Kill();
        // A Shrink still waiting from an earlier press would otherwise start shrinking the plaque
        // during the new growth.
        StopRoutines();
        invalidPromptTweener = buyNotValidIndicator.TweenScale(1, INVALID_PROMPT_EXPANSION_TIME).OnComplete(() => StartRoutine(Shrink()));

        IEnumerable<Wait> Shrink()
        {
            yield return Wait.Seconds(INVALID_PROMPT_WAIT_TIME);
            invalidPromptTweener = buyNotValidIndicator.TweenScale(0, INVALID_PROMPT_SHRINK_TIME)
                .OnKill(() => buyNotValidIndicator.SetScale(0));
        }
    }

    public void PressedCostButton()
    {
        GameLog.Info("Buying a Squire");
        AskAndHoldButton(
            $"Are you sure you want to purchase a <#FAFD00>Squire</color> for <#FAFD00>{Squire.SQUIRE_COST} gems</color>?",
            RequestPurchaseSquire);
    }

    // The server client adds the squire itself.
    private void RequestPurchaseSquire() =>
        NetworkManager.sharedInstance.BuySquire(1, OnReply(() => User.sharedInstance.RemoveGems(Squire.SQUIRE_COST)));

    private void DetermineBuyButtonInteractability()
    {
        var user = User.sharedInstance;
        GameLog.Info($">>> DetermineBuyButtonInteractability: {user.NumSquires}");
        bool hasRoom = user.NumSquires < Squire.MAX_NUM_SQUIRES;
        bool isPossible = hasRoom && user.gems >= Squire.SQUIRE_COST;
        // Swaps whole objects and leaves Interactable alone, because AskAndHoldButton and its
        // release use that to hold the button during the question.
        buyButton.Owner.Active = isPossible;
        buyInvalidButton.Active = !isPossible;
        // Room is tested first, so a player at the limit who also lacks gems reads about the
        // limit. When buying is possible the gems text is set too, but the button that reveals it
        // is inactive.
        buyNotValidText.Text = LocalizationManager.Localize(
            hasRoom ? "You do not have enough <#FAFD00>gems</color>." : "You have the maximum number of <#FAFD00>squires</color>.");
    }
}
