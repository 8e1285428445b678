/*
 * Turns a log entry into a row and opens the fitting popup when it is pressed. Init picks one of
 * five fill methods by the entry's type; each sets the headline and picture, and some the
 * earnings. Init then hides an empty earnings line and shows the new marker if the entry is new.
 * LogItemSetAsNotNew tells the owner that a marker has gone, either through ShowNewIcon or through
 * a press.
 */
using static Quillmoor.Game.ArchetypeImageElement;
using static Quillmoor.Game.LocalizationManager;

namespace Quillmoor.Game;

/// <summary>One row of the catch log. Pressing it shows the whole result.</summary>
public sealed partial class LogItemDisplay : Component
{
    private const string Separator = ", ";

    private static readonly Vector2 hornImageSize = new(233.75f, 277.5f);
    private static readonly Vector2 didntAttractImageSize = new(300, 300);

    public LogItem logItem = null!;

    public event Action? LogItemSetAsNotNew;

    public bool IsNewLogItem() => logItem.isNew;

    public void Init(LogItem logItem)
    {
        this.logItem = logItem;
        timeLabel.Text = GameManager.sharedInstance.GetRelativeTime(logItem.GetCatchTime());
        // Any type not named here, not just a plain miss, is shown as having attracted nothing.
        Action<LogItem> fill = logItem.GetLogItemType() switch
        {
            LogItem.LogItemType.HuntersHorn => InitAsHuntersHorn,
            LogItem.LogItemType.OfflineSummary => InitAsOfflineSummary,
            LogItem.LogItemType.SingleCaught => InitAsSingleCaught,
            LogItem.LogItemType.SingleMissed => InitAsSingleMissed,
            _ => InitAsSingleDidNotAttract,
        };
        fill(logItem);
        rewardsText.Owner.Active = rewardsText.Text != "";
        DetermineNewIcon(logItem);
    }

    /// <summary>
    /// Raises the event only when a visible marker is taken away, so hiding it twice reports once.
    /// The entry's own isNew is left for the caller to change.
    /// </summary>
    public void ShowNewIcon(bool show)
    {
        if (newIcon.Active && !show)
            LogItemSetAsNotNew?.Invoke();
        newIcon.Active = show;
    }

    public void Pressed()
    {
        User.sharedInstance.log.SetAsNotNew(logItem);
        logItem.isNew = false;
        // Sets the marker directly, without ShowNewIcon, so the event below is raised once for
        // each press, even if the entry was no longer new.
        DetermineNewIcon(logItem);
        LogItemSetAsNotNew?.Invoke();

        var popups = FullScreenPopupManager.sharedInstance;
        // The order matters: a horn entry with results gets the horn popup before the other tests
        // are tried. Otherwise an offline entry gets the report, and a single one its popup only
        // if its first reward attracted a mouse. Failing that, the press just clears the marker.
        if (logItem is { isHorn: true, catchResults.Count: > 0 })
            popups.InstantiatePopup<HuntersHornFullScreenPopup>()?.Init(logItem);
        else if (logItem.IsOfflineCatch())
            popups.InstantiatePopup<CatchReportFullScreenPopup>()?.Init(logItem);
        else if (logItem.GetAllTrapRewards() is [{ attractedMouse: not null } reward, ..])
            popups.InstantiatePopup<LogEntryFullScreenPopup>()?.Init(reward, logItem.GetCatchTime(), false);
    }

    /// <summary>
    /// Each name brings its own trailing separator, and the last one is cut off at the end. Two of
    /// mouse A and a B with quantity 0 give "2 A, B, " and then "2 A, B". A list without mice gives
    /// an empty string, which callers use to choose another headline.
    /// </summary>
    private static string PopulateMiceListString(List<RewardableItem> items)
    {
        string list = string.Concat(items.OfType<Mouse>().Select(mouse => mouse.quantity > 0
            ? Localize("{0} {1}, ", mouse.quantity, NameOf(mouse.archetype))
            : Localize("{0}, ", NameOf(mouse.archetype))));
        return list.EndsWith(Separator, StringComparison.Ordinal) ? list[..^Separator.Length] : list;
    }

    /// <summary>
    /// Leaves out everything but coins and experience: 50 coins, a mouse and 20 XP become "50
    /// coins, 20 xp".
    /// </summary>
    private static string ListEarnings(List<RewardableItem> items) =>
        string.Join(Separator,
            items.Where(item => item is Coin or XP).Select(item => $"{item.quantity} {(item is Coin ? "coins" : "xp")}"));

    private static string NameOf(MouseArchetype mouse) => Localize(mouse.displayName);

    private static string FailedToCatch(MouseArchetype mouse) => Localize("FAILED to catch {0}", NameOf(mouse));

    private void DetermineNewIcon(LogItem item) => newIcon.Active = item.isNew;

    private void InitAsHuntersHorn(LogItem item)
    {
        var gains = item.GetAllCollatedRewardableItems();
        // Takes the last mouse attracted by any of the traps. It is named only if nothing was
        // caught, so one catch is enough to hide the misses.
        var escaped = item.GetAllTrapRewards().Select(reward => reward.attractedMouse).LastOrDefault(mouse => mouse is not null);
        mouseLabel.Text = PopulateMiceListString(gains) is { Length: > 0 } mice ? mice
            : escaped is not null ? FailedToCatch(escaped)
            : Localize("FAILED to catch anything");
        rewardsText.Text = ListEarnings(gains);
        SetIconImage(Art.Get("ui/horn"), hornImageSize);
    }

    private void InitAsOfflineSummary(LogItem item)
    {
        var gains = item.GetAllCollatedRewardableItems();
        mouseLabel.Text = PopulateMiceListString(gains) is { Length: > 0 } mice ? mice : Localize("Caught no mice while offline");
        rewardsText.Text = ListEarnings(gains);
        SetIconImage(Art.Get("collection/offline"), didntAttractImageSize);
    }

    private void InitAsSingleCaught(LogItem item)
    {
        // Relies on the entry's type: a single catch must have a first reward that contains a
        // mouse, otherwise this line throws.
        var mouse = item.GetAllTrapRewards()[0].GetMouseReward()!.archetype;
        var gains = item.GetAllCollatedRewardableItems();
        SetIconImage(mouse, ForcedShaderState.None);
        mouseLabel.Text = NameOf(mouse);
        rewardsText.Text = gains.Count == 0 ? "N/A" : ListEarnings(gains);
    }

    private void InitAsSingleMissed(LogItem item)
    {
        // A miss that names no mouse is shown like a trap that attracted nothing.
        if (item.GetSingleAttractedMouse() is not { } mouse)
        {
            InitAsSingleDidNotAttract(item);
            return;
        }

        // Grey sets an escaped mouse apart from a caught one, which is drawn with no forced state.
        SetIconImage(mouse, ForcedShaderState.GreyScale);
        mouseLabel.Text = FailedToCatch(mouse);
    }

    private void InitAsSingleDidNotAttract(LogItem item)
    {
        SetIconImage(AssetManager.GetAsset("failToAttractIcon"), didntAttractImageSize);
        mouseLabel.Text = Localize("FAILED to attract anything");
    }

    /// <summary>
    /// Each of the two overloads shows its own picture and hides the other, so a row that is filled
    /// again never shows both.
    /// </summary>
    private void SetIconImage(Sprite? sprite, Vector2 size)
    {
        (alternateImage.Sprite, alternateImage.Owner.Size) = (sprite, size);
        alternateImage.Owner.Active = true;
        mouseImageElementZoom.SetActive(false);
    }

    private void SetIconImage(MouseArchetype mouse, ForcedShaderState state)
    {
        mouseImageElementZoom.Init(mouse, state);
        mouseImageElementZoom.SetForcedStateBackgroundShader(state);
        mouseImageElementZoom.SetActive(true);
        alternateImage.Owner.Active = false;
    }
}
