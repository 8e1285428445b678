/*
 * Fills the shared details layout for a trap and adds a row with its time, power and required
 * experience. Template creates the three labels, which Init then sets after Show has filled the
 * common parts.
 */
namespace Quillmoor.Game;

/// <summary>The details of a trap.</summary>
public sealed class InventoryDetailsTrapFullScreenPopup : InventoryDetailsPopup
{
    private Label timeText = null!;
    private Label powerValueText = null!;
    private Label xpRequiredText = null!;

    /// <summary>
    /// The weights add up to 3.25, so the time tile gets 1.25 / 3.25, about 38 percent of the
    /// shared width.
    /// </summary>
    public static InventoryDetailsTrapFullScreenPopup Template() => Template<InventoryDetailsTrapFullScreenPopup>(popup =>
    [
        Kit.Row(
            StatTile.Template("clock", "Time", out popup.timeText).Flexible(1.25f),
            StatTile.Template("sword", "Power", out popup.powerValueText).Flexible(0.9f),
            StatTile.Template("xp", "XP required", out popup.xpRequiredText).Flexible(1.1f)),
    ]);

    public void Init(Trap trap)
    {
        Show(trap.archetype, trap.quantity);
        timeText.Text = TrapKit.Interval(trap.archetype);
        powerValueText.Text = $"{trap.archetype.power}";
        xpRequiredText.Text = $"{trap.archetype.xpRequired}";
        catchPoolDisplay.Refresh(trap.archetype, null, null, isLocationIsolated: true);
    }
}
