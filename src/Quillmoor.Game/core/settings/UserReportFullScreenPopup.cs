/*
 * Takes screenshots on opening, then builds and sends a problem report from what the player
 * enters. OnStart hides this popup and the settings popup for the pictures, and SetCanvasesShown
 * brings them back on the reply to the third request or on a timeout. SubmitUserReport hides the
 * form, has a report created, lets Complete fill it in and sends it, while ShowState reports
 * progress in a second popup. OnSent shows the outcome and closes both popups after a delay.
 */
namespace Quillmoor.Game;

/// <summary>Lets the player describe a problem, and files it with screenshots and a few figures of their game.</summary>
public sealed partial class UserReportFullScreenPopup : FullScreenPopup
{
    private const int SMALL_SCREENSHOT = 512;
    private const int LARGE_SCREENSHOT = 2048;
    private const float SCREENSHOT_TIMEOUT = 2;
    private const float OUTCOME_TIME = 5;

    private Image thumbnailImage = null!;
    private TextField summaryText = null!;
    private TextField descriptionText = null!;
    private Dropdown categoryDropdown = null!;
    private TextFullScrenPopupNoClose? textFullScrenPopup;
    /// <summary>
    /// Null when the settings popup was not open; SetShown then does nothing.
    /// </summary>
    private SceneObject? hiddenSettings;
    private GameTimer? screenshotTimeout;

    private static IUserReports Reports => Services.Get<IUserReports>();

    public static Sprite? ConvertToSprite(string base64Png) => Sprite.Decode("screenshot", Convert.FromBase64String(base64Png));

    public static void SendUserReport(UserReport userReport, Action<float, float> progressCallback, Action<bool, UserReport> callback) =>
        Reports.Send(userReport, progressCallback, callback);

    public void SubmitUserReport()
    {
        // Hidden, not closed: Complete still reads the form's fields once the report has been
        // created.
        SetShown(Owner, false);
        Reports.IsSelfReporting = true;
        textFullScrenPopup = FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopupNoClose>(true);
        ShowState("Uploading..");
        Reports.CreateReport(report =>
        {
            if (report.ProjectIdentifier == "")
                GameLog.Warning("The user report's project identifier is not set.");
            Complete(report);
            // The uploaded part is a fraction, so 0.25 shows as 25%.
            SendUserReport(report, (uploaded, _) => ShowState($"Uploading user report...({uploaded * 100}%)"), OnSent);
        });
    }

    public void CloseNotificationPopupAndSelf()
    {
        FullScreenPopupManager.sharedInstance.ClosePopup<TextFullScrenPopupNoClose>(false);
        FullScreenPopupManager.sharedInstance.ClosePopup<UserReportFullScreenPopup>(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        categoryDropdown.SetOptions(["Something is broken", "Something looks wrong", "The game is slow", "A suggestion"]);

        // The screenshots are to show the game alone.
        hiddenSettings = Scenes.Find<ResetUserFullScreenPopup>()?.Owner;
        SetCanvasesShown(false);
        // Armed after the hiding call, because SetCanvasesShown stops the timer it finds. The
        // other way round, nothing would bring the popups back if the screenshots went unanswered.
        screenshotTimeout = After(SCREENSHOT_TIMEOUT, () => SetCanvasesShown(true));
        Reports.TakeScreenshot(SMALL_SCREENSHOT, SMALL_SCREENSHOT, _ => { });
        Reports.TakeScreenshot(LARGE_SCREENSHOT, LARGE_SCREENSHOT, screenshot => thumbnailImage.Sprite = ConvertToSprite(screenshot));
        Reports.TakeScreenshot(LARGE_SCREENSHOT, LARGE_SCREENSHOT, _ => SetCanvasesShown(true));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The settings must reappear even if this popup is closed before the screenshots are done.
        SetShown(hiddenSettings, true);
    }

    private static void SetShown(SceneObject? popup, bool shown)
    {
        if (popup.IsAlive())
            (popup.Get<CanvasGroup>() ?? popup.Add<CanvasGroup>()).Alpha = shown ? 1 : 0;
    }

    private void SetCanvasesShown(bool shown)
    {
        // Stops a pending timeout, so that it cannot show the form again after SubmitUserReport
        // has hidden it.
        screenshotTimeout?.Stop();
        SetShown(hiddenSettings, shown);
        SetShown(Owner, shown);
    }

    private void Complete(UserReport report)
    {
        // Reads what the new report already holds, the last entry of a name winning; with neither
        // entry present the version becomes Unknown.0.0.
        string Metadata(string name, string fallback) => report.DeviceMetadata.FindLast(entry => entry.Name == name)?.Value ?? fallback;

        var user = User.sharedInstance;
        var here = LocationDataShort.OfDevice();
        UserReportValue[] identity = [new("UserId", user.playerId), new("User Name", user.displayName)];
        var category = new UserReportValue("Category", categoryDropdown.SelectedText);
        report.Dimensions.AddRange(
            [new("Platform.Version", $"{Metadata("Platform", "Unknown")}.{Metadata("Version", "0.0")}"), .. identity, category]);
        // Invariant formatting keeps the point as the decimal mark, so the comma in the location
        // can only separate longitude from latitude: 12.5 and 3.25 give 12.50000,3.25000.
        report.DeviceMetadata.AddRange(
        [
            .. identity,
            new("Coins", $"{user.coins}"),
            new("Gems", $"{user.gems}"),
            new("Squires", $"{user.NumSquires}"),
            new("Location", FormattableString.Invariant($"{here.longitude:F5},{here.latitude:F5}")),
        ]);
        report.Fields.AddRange([category, new("Description", descriptionText.Text)]);
        report.Summary = summaryText.Text;
    }

    private void OnSent(bool success, UserReport report)
    {
        // The reply can arrive after this popup has gone, and then there is nothing left to show
        // or close.
        if (IsDestroyed)
            return;
        ShowState(success ? "Upload the user report successfully." : "Failed to upload user report.");
        After(OUTCOME_TIME, CloseNotificationPopupAndSelf);
    }

    private void ShowState(string text) => textFullScrenPopup.IfAlive()?.Init(text);
}
