/*
 * Builds a list row and fills it from a rewardable item. Template stores the row's parts in its
 * fields while it builds them, so Init belongs on a row made from it, as TrapKit.ListItems does
 * for each item.
 */
namespace Quillmoor.Game;

/// <summary>One item with its quantity, as a line of a list.</summary>
public sealed class ItemSmallListElement : Component
{
    private Image itemIcon = null!;
    private Label itemNameText = null!;
    private SceneObject hintNote = null!;
    private Label quantityText = null!;

    public static ItemSmallListElement Template() => Prefab.Of<ItemSmallListElement>(row => Kit.Box(Palette.Cream).Bordered(Palette.Sand, 4)
        .InRow(
            Kit.Group(Kit.Picture().At(Anchor.Center).As(out row.itemIcon)).Sized(104).Clipped(Kit.Gap),
            Kit.Column(Kit.Text().Bold().Left().OneLine().As(out row.itemNameText), Kit.Caption("Catch hint").Left().As(out row.hintNote))
                .Spaced(0).Flexible(),
            Kit.Heading().OneLine().As(out row.quantityText))
        .Spaced(1.5f * Kit.Gap).Padded(new Insets(12, 10, 2 * Kit.Gap, 10)));

    public void Init(RewardableItem item)
    {
        itemIcon.Sprite = item.GetSprite();
        ArchetypeImageElementZoom.Frame(itemIcon, item.GetArchetype());
        // An item may lack an archetype, or the archetype a display name; an empty text is then
        // localized instead of null.
        itemNameText.Text = LocalizationManager.Localize(item.GetArchetype()?.displayName ?? "");

        // A hint bears its mouse's name, and would pass for the mouse.
        hintNote.Active = item is CatchHint;
        // A quantity of 3 reads x3, and a single item still shows x1.
        quantityText.Text = $"x{item.quantity}";
    }
}
