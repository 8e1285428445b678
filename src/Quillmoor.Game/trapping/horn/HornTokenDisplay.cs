namespace Quillmoor.Game;

/// <summary>How many horn tokens the player owns.</summary>
public sealed class HornTokenDisplay : Component
{
    public Label quantityText = null!;

    private int? shownQuantity;

    public static HornTokenDisplay Template() => Prefab.Of<HornTokenDisplay>(display =>
        Kit.Chip(Palette.Night, Kit.Icon("horn-token", 60), Kit.LightText().Bold().OneLine().Wide(56).As(out display.quantityText))
            .Bordered(Palette.Brass, 4).Padded(new Insets(8, 6, 12, 6)).Spaced(4));

    public void UpdateVisuals() => UpdateQuantityText(User.sharedInstance.inventory.GetNumOwnedHornTokens());

    public void UpdateQuantityText(int numOwnedHornTokens)
    {
        if (numOwnedHornTokens == shownQuantity)
            return;

        shownQuantity = numOwnedHornTokens;
        quantityText.Text = $"{numOwnedHornTokens}";
    }

    protected override void OnEnable() => UpdateVisuals();

    // Tokens come from catches, quests, the shop and pushes, and the inventory announces none of them.
    protected override void OnFrame() => UpdateVisuals();
}
