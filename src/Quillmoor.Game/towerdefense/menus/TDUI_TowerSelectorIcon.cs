/*
 * Shows a tower's picture and price, and lets the picture be dragged while its box stays in the
 * strip. The pointer listener calls OnBeginDrag and OnEndDrag, which change the state and then
 * raise the matching event for the bar. While the state is Dragged, OnFrame moves the picture to
 * the pointer; going back to Docked returns it to its place.
 */
namespace Quillmoor.Game.TD;

/// <summary>One tower of the selector bar, whose picture follows the pointer while it is dragged.</summary>
public sealed class TDUI_TowerSelectorIcon : Component
{
    /// <summary>
    /// Relative to the group around the picture. That group carries the upward shift of 16, so zero
    /// is the resting place.
    /// </summary>
    private static readonly Vector2 DOCKED_POSITION = Vector2.Zero;

    private Image icon = null!;
    private PriceTag costText = null!;
    private TowerData _towerData = null!;
    private State _currentState;

    public event Action<TDUI_TowerSelectorIcon> BegunDrag = _ => { };

    public event Action<TDUI_TowerSelectorIcon> EndedDrag = _ => { };

    public enum State
    {
        Docked,
        Dragged,
    }

    public static TDUI_TowerSelectorIcon Template() => Prefab.Of<TDUI_TowerSelectorIcon>(item =>
    {
        var drags = new PointerListener();
        drags.DragBegan += item.OnBeginDrag;
        drags.DragEnded += item.OnEndDrag;
        return Kit.Box(Palette.Cream).Bordered(Palette.Ink, 4).Sized(164, 148).With(drags).Holding(
            Kit.Group(Kit.Picture().Sized(112).As(out item.icon)).Placed(0, 16),
            PriceTag.Template(32).Owner.At(Anchor.Bottom, 0, 4).As(out item.costText));
    });

    public void Init(TowerData data)
    {
        _towerData = data;
        Owner.Name = $"Drag{data.TowerName}";
        SetTowerDetails(data);
    }

    public void SetTowerDetails(TowerData data)
    {
        icon.Sprite = data.hotbarIcon;
        costText.Price = data.Cost;
    }

    public TowerData GetTowerData() => _towerData;

    public void OnBeginDrag(PointerEvent pointer)
    {
        SetState(State.Dragged);
        BegunDrag(this);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // The picture is already home when listeners hear of the drop, so they have to take the
        // place of the drop from the pointer, not from the icon.
        SetState(State.Docked);
        EndedDrag(this);
    }

    public void SetState(State newState)
    {
        _currentState = newState;
        // Lifts the dragged picture above those left at 0, such as the neighbouring icons it
        // passes over.
        icon.SortingOrder = newState == State.Dragged ? 1 : 0;
        if (newState == State.Docked)
        {
            SetAsDocked();
        }
    }

    public void SetAsDocked() => icon.Owner.LocalPosition = DOCKED_POSITION;

    protected override void OnFrame()
    {
        if (_currentState == State.Dragged)
        {
            icon.Owner.WorldPosition = Input.PointerPosition;
        }
    }
}
