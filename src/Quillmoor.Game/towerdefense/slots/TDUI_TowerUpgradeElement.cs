/*
 * Offers one unbought slot with its price, and passes a press on to the callback without charging
 * anything itself. The index given to Init fixes both the slot and its price, and ToggleLock
 * decides whether it can be pressed.
 */
namespace Quillmoor.Game.TD;

/// <summary>A mouse slot that is for sale.</summary>
public sealed class TDUI_TowerUpgradeElement : Component
{
    private PriceTag costText = null!;
    private SceneObject lockContainer = null!;
    private Button button = null!;
    private TowerData _towerData = null!;
    private Action<TowerData> _onClickedAction = _ => { };

    /// <summary>The number of the slot, from 0.</summary>
    public int index { get; private set; }

    public static TDUI_TowerUpgradeElement Template() => Prefab.Of<TDUI_TowerUpgradeElement>(element => Kit.Group(
        Kit.Box(Palette.Sand).Bordered(Palette.Walnut, 4).Fill(6).Pressable(element.OnClickedButton).As(out element.button).Holding(
            Kit.Icon("mouse", 84).At(Anchor.Top, 0, -8),
            Kit.Caption("Buy slot").OneLine().At(Anchor.Bottom, 0, 56),
            Kit.Box(Palette.Disabled, 20).Fill(4).Holding(Kit.Icon("lock", 96).At(Anchor.Top, 0, -20)).As(out element.lockContainer),
            PriceTag.Template(Kit.SmallText).Owner.At(Anchor.Bottom, 0, 8).As(out element.costText)).Named("BuySlot")));

    public void Init(TowerData data, int index, Vector2 size, Action<TowerData> onClickedAction)
    {
        // Must come before SeUpgradeData, which works out the price from the index.
        this.index = index;
        SeUpgradeData(data);
        SetSize(size);
        SetOnClickedAction(onClickedAction);
    }

    /// <summary>
    /// Can be called again with other data; the price is then that of the same index.
    /// </summary>
    public void SeUpgradeData(TowerData data)
    {
        _towerData = data;
        costText.Price = data.MouseSlotCost(index);
    }

    public void SetSize(Vector2 size) => Owner.Size = size;

    public void SetOnClickedAction(Action<TowerData> action) => _onClickedAction = action;

    /// <summary>
    /// The overlay and the button change together, so a slot that looks locked cannot be pressed.
    /// </summary>
    public void ToggleLock(bool locked)
    {
        lockContainer.Active = locked;
        button.Interactable = !locked;
    }

    public void OnClickedButton() => _onClickedAction(_towerData);
}
