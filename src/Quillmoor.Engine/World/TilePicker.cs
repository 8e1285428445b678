namespace Quillmoor.Engine;

/// <summary>Selects the tile object in a tapped cell. A press that begins on the interface, or that travels, is no tap.</summary>
public sealed class TilePicker : Component
{
    /// <summary>In screen units.</summary>
    private const float MaxTapTravel = 24;

    private Selectable? selected;
    private bool mayBeTap;

    /// <summary>The layers to look in, the first before the others.</summary>
    public IReadOnlyList<Tilemap> Tilemaps { get; set; } = [];

    public T? Pick<T>(Vector2 screenPoint) where T : class => Tilemaps
        .Select(tilemap => tilemap.GetObject(GridCell.Containing(tilemap.Owner.ScreenToLocal(screenPoint)))?.Get<T>())
        .FirstOrDefault(found => found is not null);

    protected override void OnFrame()
    {
        mayBeTap = Input.PointerWentDown ? !Input.PointerStartedOverInterface : mayBeTap;
        mayBeTap &= Vector2.Distance(Input.PointerPosition, Input.PressPosition) <= MaxTapTravel;
        if (!mayBeTap || !Input.PointerWentUp)
        {
            return;
        }

        mayBeTap = false;
        selected.IfAlive()?.OnDeselect();
        selected = Pick<Selectable>(Input.PressPosition);
        selected?.OnSelect();
    }
}
