/*
 * Shows a single catch with its title, emblem, place and time. Init chooses the rewards, writes
 * the header and the place, then calls the base class's Init to fill the sections. The trap reward
 * is kept in a field because DetermineRewardValues and the Locate button read it later.
 */
namespace Quillmoor.Game;

/// <summary>One notable catch, with its place and time.</summary>
public sealed class HighlightFullScreenPopup : SummaryResultsFullScreenPopup
{
    private TrapReward trapReward = null!;
    private Label timeText = null!;

    public static HighlightFullScreenPopup Template() => Template<HighlightFullScreenPopup>("", popup =>
    [
        Kit.Well(Kit.Row(
                Kit.Icon("pin", 80),
                Kit.Text(size: 36).Left().Flexible().As(out popup.timeText),
                Kit.IconButton("locate", popup.LocateOnMapPressed).Named("Locate")))
            .Named("Place"),
    ]);

    public void Init(TrapReward trapReward, DateTime catchTime)
    {
        this.trapReward = trapReward;
        // The reward must contain a mouse, since a null would throw at the first use below.
        var mouse = trapReward.GetMouseReward()!;
        var rewards = RewardSplit.Of([]);
        // RewardSplit.Of takes the first coin and XP, and the archetype's values are appended
        // last: a catch with 50 coins of its own shows 50 even if the mouse is worth 20.
        if (mouse.quantity > 0)
            rewards = DetermineRewardValues(mouse.archetype);
        else
            HideYouEarnedSection();

        SetHeader(mouse);
        SetLocationText(trapReward, catchTime);
        Init(rewards with { Mice = [mouse] });
    }

    public void HideYouEarnedSection() => youEarnedSection.Active = false;

    public void SetHeader(Mouse mouseReward)
    {
        // The first matching arm wins, so a quest mouse that is also new gets the title for a new
        // one.
        var (title, icon) = mouseReward switch
        {
            { isNew: true } => ("New Mouse Caught!", "star"),
            { isDiscovered: true } => ("Discovered New Mouse!", "hint"),
            { isQuest: true } => ("Quest Mouse!", "daily-quest"),
            _ => ("Caught Mouse!", "mouse"),
        };
        resultTitleText.Text = LocalizationManager.Localize(title);
        Owner.Find("Emblem")!.Require<Image>().Sprite = Art.Get($"ui/{icon}");
    }

    public void SetLocationText(TrapReward trapReward, DateTime catchTime)
    {
        Owner.Find("Place")!.Active = trapReward.locationData is not null;
        trapReward.locationData?.GetLocationName(name =>
        {
            // The name arrives through a callback, by which time the popup may be gone.
            if (this.IsAlive())
                timeText.Text = LocalizationManager.Localize(name) + LocalizationManager.Localize("\nAt: ") + $"{catchTime:G}";
        });
    }

    public void LocateOnMapPressed()
    {
        // Without a place or a menu bar the popup stays open and nothing happens.
        if (trapReward.locationData is not { } location || MainGUI.sharedInstance?.menuBar is not { } menu)
            return;

        menu.TransitionToLayer(MenuBar.LayerName.MAP, false);
        ((MapLayer)menu.GetLayer(MenuBar.LayerName.MAP)).SetMapToLocation(location);
        Close();
    }

    /// <summary>The catch's own coins and experience, or failing those what such a mouse is worth.</summary>
    private RewardSplit DetermineRewardValues(MouseArchetype mouse) =>
        RewardSplit.Of([.. trapReward.rewards, new Coin { quantity = mouse.coinReward }, new XP { quantity = mouse.xpReward }]);
}
