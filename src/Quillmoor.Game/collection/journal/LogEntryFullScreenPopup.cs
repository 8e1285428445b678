using static Quillmoor.Game.LocalizationManager;

namespace Quillmoor.Game;

/// <summary>One check of one trap: what came of it, where and when, and the way to that trap on the map.</summary>
public sealed class LogEntryFullScreenPopup : SummaryResultsFullScreenPopup
{
    private Label timeText = null!;
    private Button locateOnMapButton = null!;
    private Image locateOnMapButtonImage = null!;
    private TrapReward trapReward = null!;

    public static LogEntryFullScreenPopup Template() => Template<LogEntryFullScreenPopup>("", popup =>
    [
        Kit.Well(Kit.Row(
            Kit.Text("Somewhere in the wild").Bold().Left().Flexible().As(out popup.timeText),
            Kit.Button("Locate", popup.LocateOnMapPressed, Tone.Plain, "pin").Set<Image>(pin => pin.Owner.Sized(84))
                .As(out popup.locateOnMapButton).As(out popup.locateOnMapButtonImage)).Padded(new Insets(Left: Kit.Gap))),
    ]);

    public void Init(TrapReward trapReward, DateTime catchTime, bool isHighlightEntry)
    {
        this.trapReward = trapReward;
        DetermineArrowColor(trapReward);

        // The name may come after the popup has closed, when the text is no longer shown and writing it does no harm.
        trapReward.locationData?.GetLocationName(place => timeText.Text = Localize(place) + Localize("\nAt: ") + Localize($"{catchTime}"));

        var mouse = trapReward.GetMouseReward();
        List<RewardableItem> mice = mouse is null ? [] : [isHighlightEntry ? mouse.WithQuantity(1) : mouse];
        resultTitleText.Text = mouse is null ? Localize("Did not attract a mouse")
            : trapReward.hasCollected || isHighlightEntry ? Localize("Caught mouse!")
            : Localize("Failed to catch mouse");
        if (!trapReward.hasCollected && !isHighlightEntry)
            miceSection.Require<Label>().Text = Localize("It Got Away");
        youEarnedSection.Active = !isHighlightEntry;
        Init(RewardSplit.Of(trapReward.rewards) with { Mice = mice });
    }

    public void LocateOnMapPressed()
    {
        if (trapReward.locationData is not { } location || MainGUI.sharedInstance?.menuBar is not { } menuBar)
            return;

        // The layer that leaves takes all popups with it, the journal too.
        menuBar.TransitionToLayer(MenuBar.LayerName.MAP, instant: false);
        menuBar.GetLayer<MapLayer>(MenuBar.LayerName.MAP).SetMapToLocation(location);
        FullScreenPopupManager.sharedInstance.ClosePopup<LogsFullScreenPopup>();
        Close();
    }

    /// <summary>The button works only while the trap is still out, and wears the pin of its slot.</summary>
    private void DetermineArrowColor(TrapReward reward)
    {
        var trap = User.sharedInstance.GetDeployedTrapById(reward.deployedTrapId);
        locateOnMapButtonImage.Sprite = AssetManager.GetAsset($"slot{trap?.slot + 1 ?? 0}");
        locateOnMapButton.Interactable = trap is not null;
    }
}
