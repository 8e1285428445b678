namespace Quillmoor.Game.TD;

/// <summary>Passes the selection of a tile's object on as events.</summary>
public sealed class TDSelectable(Action? onSelect = null) : Selectable
{
    public event Action? OnSelectEvent = onSelect;

    public event Action? OnDeselectEvent;

    public override void OnSelect()
    {
        base.OnSelect();
        OnSelectEvent?.Invoke();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        OnDeselectEvent?.Invoke();
    }
}
