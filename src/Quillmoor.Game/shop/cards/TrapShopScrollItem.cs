/*
 * Fills a coin shop card with one trap's power, price, XP requirement and lock state, and opens
 * the trap purchase popup when pressed. Init must come first, since the press and the tutorial
 * comparison both read the trap it stores. The overrides supply the tutorial steps and the message
 * for a purchase refused during onboarding.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The shop's card of one trap.</summary>
public sealed class TrapShopScrollItem : CoinShopScrollItem
{
    private TrapArchetype trapItem = null!;
    private Label powerRatingText = null!;

    public static TrapShopScrollItem Template() => Template<TrapShopScrollItem>(card =>
    [
        Kit.Chip(Palette.Night, Kit.Icon("sword", 44), Kit.LightText(size: Kit.SmallText).Bold().OneLine().As(out card.powerRatingText))
            .Padded(Insets.Symmetric(Kit.Gap, 4)).At(Anchor.TopLeft, 8, -8),
    ]);

    public void Init(ShopLayer layer, TrapArchetype trap)
    {
        trapItem = trap;
        powerRatingText.Text = trap.power.ToString();
        Show(layer, trap, trap.coinRequired, trap.xpRequired, ShopKit.IsLocked(trap));
    }

    /// <summary>
    /// Only compares types; the highlighting itself is left to the caller.
    /// </summary>
    public bool HighlightTargetTrapForTutorial(int targetTrapId) => trapItem.type == targetTrapId;

    public override void Pressed() => ShopKit.OpenFromCard<BuyTrapFullScreenPopup>(skipTutorialCheck: true)?.Init(shopLayer, trapItem);

    public override void OpenTutorialErrorPopup() =>
        Prompts.Tell("You need to purchase <#FAFD00>cheese</color> not an extra trap, right now.");

    /// <summary>
    /// All three steps sit in one inner list, so they form a single requirement.
    /// </summary>
    protected override void SetAnyRequirementVariables() => tutsRequiredToShowErrorMsg =
        [new([StarterPurchase.Pending, BoughtStarterCheeseStageIndex.NotStarted, BoughtStarterTrapStageIndex.NotStarted])];
}
