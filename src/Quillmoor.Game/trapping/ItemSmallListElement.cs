namespace Quillmoor.Game;

/// <summary>One item with its quantity, as a line of a list.</summary>
public sealed class ItemSmallListElement : Component
{
    private Image itemIcon = null!;
    private Label itemNameText = null!;
    private Label quantityText = null!;

    public static ItemSmallListElement Template() => Prefab.Of<ItemSmallListElement>(row => Kit.Box(Palette.Cream).Bordered(Palette.Sand, 4)
        .InRow(
            Kit.Group(Kit.Picture().At(Anchor.Center).As(out row.itemIcon)).Sized(104).Clipped(Kit.Gap),
            Kit.Text().Bold().Left().OneLine().Flexible().As(out row.itemNameText),
            Kit.Heading().OneLine().As(out row.quantityText))
        .Spaced(1.5f * Kit.Gap).Padded(new Insets(12, 10, 2 * Kit.Gap, 10)));

    public void Init(RewardableItem item)
    {
        itemIcon.Sprite = item.GetSprite();
        ArchetypeImageElementZoom.Frame(itemIcon, item.GetArchetype());
        itemNameText.Text = LocalizationManager.Localize(item.GetArchetype()?.displayName ?? "");
        quantityText.Text = $"x{item.quantity}";
    }
}
