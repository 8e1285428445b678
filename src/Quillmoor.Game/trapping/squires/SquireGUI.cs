/*
 * Assembles the squire indicators, the looping pointer and the trap dialog, and keeps the
 * indicators current. Template creates the drop area and the dialog first because each indicator
 * is given both. Afterwards, user loads and newly received squires lead to Refresh, while slot
 * presses from the trap bar pass through to the dialog.
 */
namespace Quillmoor.Game;

/// <summary>The squires' part of the map screen: their panel and the dialog that follows a drop.</summary>
public sealed class SquireGUI : Component
{
    public readonly List<SquireIndicator> squireIndicators = [];
    public SquiresContainer squiresContainer = null!;
    public SquireLoopingPointer squireLoopingPointer = null!;
    public SquireTrapSelectDialog squireTrapSelectDialog = null!;

    /// <summary>
    /// The dialog's visibility is the whole state; DeployedTrapGUI asks this before it forwards a
    /// press.
    /// </summary>
    public bool isUserSelectingSquire => squireTrapSelectDialog.Owner.Active;

    /// <summary>The caller places the dialog, which lies over the search and the legend while the squires lie under them.</summary>
    public static SquireGUI Template(MapLayer mapLayer) => Prefab.Of<SquireGUI>(gui =>
    {
        // Leaves out the status bar and the trap bar, so neither counts as ground for a drop.
        var dropArea = Kit.Group().Fill(new Insets(0, Kit.StatusBarHeight, 0, MapLayer.TrapBarTop)).Named("LegalDropArea");
        gui.squireTrapSelectDialog = SquireTrapSelectDialog.Template(mapLayer);
        gui.squireIndicators.AddRange(Enumerable.Range(0, Squire.MAX_NUM_SQUIRES)
            .Select(slot => SquireIndicator.Template(slot, mapLayer, gui.squireTrapSelectDialog, dropArea)));
        // The pointer hangs on the first squire, which requires MAX_NUM_SQUIRES to be at least 1.
        gui.squireIndicators[0].Owner.Instantiate(gui.squireLoopingPointer = SquireLoopingPointer.Template());
        gui.squiresContainer = SquiresContainer.Template(gui.squireIndicators);
        return Kit.Group(dropArea, Kit.Group(gui.squiresContainer).Sized(MapLayer.SideWidth, 0).At(Anchor.TopLeft, Kit.Gap / 2, -720))
            .Fill();
    });

    public void Refresh() => squireIndicators.ForEach(indicator => indicator.Refresh());

    public void TrapSlotPressed(int slotIndex) => squireTrapSelectDialog.TrapSlotPressed(slotIndex);

    public void OnPlayerReceivedSquire(object? sender, EventArgs args) => Refresh();

    protected override void OnStart()
    {
        var network = NetworkManager.sharedInstance;
        // Covers a user who is already initialized or still to come; the callback below covers
        // later loads.
        network.WhenUserInitialized(this, Refresh);
        network.LoadUserCallback += Refresh;
        network.PlayerReceivedSquire += OnPlayerReceivedSquire;
    }

    protected override void OnDestroy()
    {
        if (NetworkManager.sharedInstance.IfAlive() is not { } network)
            return;

        network.LoadUserCallback -= Refresh;
        network.PlayerReceivedSquire -= OnPlayerReceivedSquire;
    }
}
