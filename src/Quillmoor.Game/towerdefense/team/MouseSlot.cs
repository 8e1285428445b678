/*
 * Ties one mouse to one tower and keeps its own copy of the mouse's buff, so that the object given
 * to the tower is the same one taken back later.
 */
namespace Quillmoor.Game.TD;

/// <summary>A place on a tower for one mouse, whose buff it passes on.</summary>
public sealed class MouseSlot : Component
{
    public bool initOnStart;

    private CollectableMouseBuff? buff;

    public Tower? Tower { get; private set; }

    public TDMouse? Mouse { get; private set; }

    /// <summary>Only the first call counts.</summary>
    public void Init(Tower owningTower)
    {
        if (Tower is null)
        {
            Tower = owningTower;
            Owner.SetParent(owningTower);
        }
    }

    public void SetMouseSlot(TDMouse mouse)
    {
        // The former buff has to leave before the new one is added, because the tower accepts only
        // a limited number.
        UnsetMouseSlot();
        Mouse = mouse;
        buff = mouse.MouseBuff?.Copy();
        if (buff is null)
        {
            // The mouse keeps its place in the slot even when it has no buff to give.
            GameLog.Error($"Unable to find CollectableMouseBuff for tdEffect: {mouse.Mouse.tdEffect}");
            return;
        }

        Tower?.AddMouseBuff(buff);
    }

    public void UnsetMouseSlot()
    {
        if (buff is not null)
        {
            Tower?.RemoveMouseBuff(buff);
        }

        buff = null;
        Mouse = null;
    }

    protected override void OnStart()
    {
        if (initOnStart && Owner.GetInParents<Tower>() is { } tower)
        {
            Init(tower);
        }
    }
}
