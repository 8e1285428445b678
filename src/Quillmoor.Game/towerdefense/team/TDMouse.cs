namespace Quillmoor.Game.TD;

/// <summary>One member of the match's team.</summary>
public sealed class TDMouse(MouseTeam mouseTeam, MouseArchetype mouse)
{
    public MouseArchetype Mouse => mouse;

    /// <summary>The shared asset, for display; a slot applies a copy.</summary>
    public CollectableMouseBuff? MouseBuff { get; } = CollectableMouseBuffLookup.GetCollectableMouseBuff(mouse.tdEffect);

    public MouseSlot? Slot { get; private set; }

    public TDUI_MouseTeamElement? MouseTeamElement { get; private set; }

    public TDUI_TowerMouseSlotElement? MouseSlotElement { get; private set; }

    public bool IsInSlot => Slot.IsAlive();

    public void SetMouseTeamElement(TDUI_MouseTeamElement? element) => MouseTeamElement = element;

    public void SetSlotUIElement(TDUI_TowerMouseSlotElement? element) => MouseSlotElement = element;

    /// <summary>Moves the mouse, and its buff with it, into a slot or with null out of its slot.</summary>
    public void SetSlot(MouseSlot? slot)
    {
        if (slot == Slot)
        {
            return;
        }

        slot?.Mouse?.Slot = null;
        MoveBetween(mouseTeam.unusedMice, mouseTeam.usedMice);
        if (slot is null)
        {
            MoveBetween(mouseTeam.usedMice, mouseTeam.unusedMice);
        }

        Slot?.UnsetMouseSlot();
        Slot = slot;
        slot?.SetMouseSlot(this);
    }

    private void MoveBetween(List<TDMouse> from, List<TDMouse> to)
    {
        var index = from.IndexOf(this);
        if (index >= 0)
        {
            from.RemoveAt(index);
            to.Insert(Math.Min(index, to.Count), this);
        }
    }
}
