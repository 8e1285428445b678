/*
 * Builds and fills the tile for one cheese or trap. Template lays out the picture, count and name
 * and stores them in the fields; Init must then supply the item, which a later press passes to the
 * static ShowDetails. That method picks the popup by the item's type and can also be called
 * without a tile. The count is written once in Init, so a changed quantity needs another Init.
 */
namespace Quillmoor.Game;

/// <summary>A cheese or a trap in the inventory. Pressing it shows its details.</summary>
public sealed class InventoryItem : Component
{
    public const float Width = 328;
    public const float Height = 420;

    /// <summary>
    /// Kept free below the picture for the name. The label takes 96 - 12 = 84 of it and sits 8
    /// above the edge, which leaves 4 between the two.
    /// </summary>
    private const float NameHeight = 96;

    private static readonly Color CheeseHeaderColor = Palette.Cheese.Lighten(0.3f);
    private static readonly Color TrapHeaderColor = Palette.Sky.Lighten(0.5f);

    private CardWindow window = null!;
    private ArchetypeImageElement archetypeImageElement = null!;
    private Label itemName = null!;
    private Label itemQuantity = null!;
    private Box overlay = null!;
    private RewardableItem? rewardableItem;

    public static InventoryItem Template() => Prefab.Of<InventoryItem>(item =>
        Kit.Box(Palette.Cream).Bordered(Palette.Ink).Set<Box>(box => box.Shadow = 6).As(out item.overlay)
            .Sized(Width, Height).Pressable(item.ShowDetails).Holding(
                Kit.Box(Palette.Ink, 16).Fill(new Insets(14, 14, 14, NameHeight)).Holding(
                    CardWindow.Template(370, 382, 12).Owner.Fill(4).As(out item.window).As(out item.archetypeImageElement),
                    CountPill.Template(out item.itemQuantity).At(Anchor.BottomRight, -10, 10)),
                Kit.Text(size: 36).Bold().Set<Label>(label => label.LineSpacing = 1.05f).DockBottom(new Insets(14, 0, 14, 8))
                    .Tall(NameHeight - 12)
                    .As(out item.itemName)));

    /// <summary>Only cheeses and traps have details.</summary>
    public static void ShowDetails(RewardableItem? item, bool skipTutorialCheck)
    {
        // A null item, or one of another type, matches neither branch and opens nothing.
        // InstantiatePopup may return null, and then there is nothing to initialise.
        var popups = FullScreenPopupManager.sharedInstance;
        if (item is Trap trap)
            popups.InstantiatePopup<InventoryDetailsTrapFullScreenPopup>(skipTutorialCheck)?.Init(trap);
        else if (item is Cheese cheese)
            popups.InstantiatePopup<InventoryDetailsCheeseFullScreenPopup>(skipTutorialCheck)?.Init(cheese);
    }

    public void Init(RewardableItem item)
    {
        rewardableItem = item;
        itemQuantity.Text = $"{item.quantity}";
        itemName.Text = item.GetArchetype()?.displayName ?? "";
        SetIconImage(item);
    }

    /// <summary>
    /// Sets the picture, its framing and the tile's colour, but neither name nor count.
    /// </summary>
    public void SetIconImage(RewardableItem item)
    {
        archetypeImageElement.Init(item.GetArchetype());
        window.Frame(item.GetArchetype());
        // An item that is neither cheese nor trap keeps the colour the tile already has.
        overlay.Color = item switch
        {
            Cheese => CheeseHeaderColor,
            Trap => TrapHeaderColor,
            _ => overlay.Color,
        };
    }

    public void ShowDetails() => ShowDetails(rewardableItem, skipTutorialCheck: false);
}
