/*
 * Shows one miscellaneous item as a square tile with a picture and a count. Template creates the
 * parts, and Init must follow to fill them; unlike InventoryItem, the tile takes no presses and
 * keeps no reference to its item.
 */
namespace Quillmoor.Game;

/// <summary>An ingredient or token in the inventory: a picture and a count.</summary>
public sealed class MiscInventoryElement : Component
{
    public const float Size = 242;

    private ArchetypeImageElementZoom miscImage = null!;
    private Label quantityText = null!;

    public static MiscInventoryElement Template() => Prefab.Of<MiscInventoryElement>(element =>
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Set<Box>(box => box.Shadow = 6).Sized(Size).Holding(
            ArchetypeImageElementZoom.Template(Size + 2 * Kit.Gap).Owner.As(out element.miscImage),
            CountPill.Template(out element.quantityText).At(Anchor.BottomRight, -12, 12)));

    public void Init(RewardableItem item)
    {
        quantityText.Text = $"{item.quantity}";
        SetIconImage(item);
    }

    /// <summary>
    /// Changes the picture alone; the count stays as Init wrote it.
    /// </summary>
    public void SetIconImage(RewardableItem item) => miscImage.Init(item.GetArchetype());
}
