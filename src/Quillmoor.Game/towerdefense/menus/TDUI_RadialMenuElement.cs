/*
 * Shows one tower's picture and price, and passes presses and hovers on to the two callbacks given
 * to Init. It decides nothing itself: the menu that made it does the buying and draws the range
 * circle.
 */
namespace Quillmoor.Game.TD;

/// <summary>One button of the build menu.</summary>
public sealed class TDUI_RadialMenuElement : Component
{
    private Image icon = null!;
    private PriceTag costText = null!;
    private TowerData _towerData = null!;
    /// <summary>
    /// Empty delegates until Init replaces them, so an early press or hover does nothing instead of
    /// failing on null.
    /// </summary>
    private Action _onClickedAction = () => { };
    private Action<TowerData?> _onHoveredAction = _ => { };

    public static TDUI_RadialMenuElement Template() => Prefab.Of<TDUI_RadialMenuElement>(element =>
        Kit.Disc(Palette.Cream, 128).Pressable(element.OnClickedButton)
            .With(new PointerHoverButton(element.OnHoveredButton, element.OnStopHoveredButton))
            .Holding(
                Kit.Picture().Sized(104).Placed(0, 6).As(out element.icon),
                PriceTag.Template(30).Owner.At(Anchor.Bottom, 0, -24).As(out element.costText)));

    public void Init(TowerData data, Vector2 initialPosition, Action onClickedAction, Action<TowerData?> onHoveredAction)
    {
        SetTowerData(data);
        SetInitialPosition(initialPosition);
        _onClickedAction = onClickedAction;
        _onHoveredAction = onHoveredAction;
    }

    public void SetTowerData(TowerData data)
    {
        _towerData = data;
        Owner.Name = $"Build{data.TowerName}";
        icon.Sprite = data.hotbarIcon;
        costText.Price = data.Cost;
    }

    public void SetInitialPosition(Vector2 position) => Owner.LocalPosition = position;

    /// <summary>
    /// Reads the field at each press, which lets the template wire this method up before Init has
    /// supplied the callback.
    /// </summary>
    public void OnClickedButton() => _onClickedAction();

    public void OnHoveredButton() => _onHoveredAction(_towerData);

    /// <summary>
    /// Null tells the listener that no tower is hovered any more.
    /// </summary>
    public void OnStopHoveredButton() => _onHoveredAction(null);
}
