/*
 * Tests the loading of assets, the localization table, text formatting and the debug console. All
 * but the formatting test start a CoreRig, which can take its own table or a developer flag, and
 * which collects warnings. Work that is spread over frames is finished only after rig.Frames, so
 * checks on loading, labels and popups come after that call.
 */
namespace Quillmoor.Game.Tests;

public sealed class AssetAndTextTests
{
    [Fact]
    public void BundlesIgnoreCaseAndRegisteredSpritesDoNot()
    {
        using var rig = new CoreRig();

        Assert.NotNull(AssetManager.GetAsset<Sprite>("QuestComponents", "questComponent1000", "graphics"));
        Assert.NotNull(AssetManager.GetAsset("coinSprite"));
        Assert.Empty(rig.Warnings);
        // Must follow the check for no warnings above, since the lookups from here on are meant to
        // fail.
        Assert.Null(AssetManager.GetAsset("coinsprite"));
        Assert.Null(AssetManager.GetGraphic("Nowhere", "anything"));
        // The warning shows the name in lower case, which is how bundle lookups come to ignore
        // case.
        Assert.Equal("Invalid bundle name: nowhere", rig.Warnings[^1]);
    }

    [Fact]
    public void BundlesThatFailToLoadShowOneErrorThatLeadsToARestart()
    {
        using var rig = new CoreRig();
        var assets = AssetManager.sharedInstance;
        List<float> progress = [];
        assets.assetBundlePaths = ["graphics/ranks", "graphics/lost", "graphics/gone", "graphics/custom"];
        assets.onLoadingProgressUpdated += progress.Add;

        AssetManager.LoadAssetBundleFromFileAsync();
        rig.Frames();
        // Two of the four bundles load and each adds a quarter. The two that fail add no progress,
        // and together they show a single popup.
        Assert.Equal([0.25f, 0.5f], progress);

        Assert.Single(Scenes.FindAll<ErrorMessagePopup>()).Pressed();
        rig.Frames();
        // The restart replaces the manager, which is why the old instance was kept for comparison.
        Assert.NotSame(assets, AssetManager.sharedInstance);
    }

    [Fact]
    public void ARepeatedKeyCostsNothingButItself()
    {
        using var rig = new CoreRig(
            """{"items":[{"key":"a","value":"first"},{"key":"a","value":"second"},{"key":"b","value":"{0} mice"}]}""");
        var label = Scenes.Instantiate(new SceneObject().With(new Label { Text = "a" }).With(new LocalizedText())).Require<Label>();
        // The label holds its key until a frame has run and LocalizedText has swapped in the
        // translation.
        rig.Frames();

        Assert.True(LocalizationManager.sharedInstance.isInitialized);
        // The first value of a repeated key wins, an argument fills the placeholder, and an
        // unknown key comes back unchanged.
        Assert.Equal(("first", "3 mice", "c"), (label.Text, LocalizationManager.Localize("b", 3), LocalizationManager.Localize("c")));
        Assert.Single(rig.Warnings, warning => warning.Contains("is repeated"));
    }

    [Fact]
    public void WithoutAUsableTableKeysStandForThemselves()
    {
        // The table breaks off in the middle, so it cannot be parsed and the manager stays
        // uninitialized.
        using var rig = new CoreRig("""{"items":[{"key":"a",""");

        Assert.False(LocalizationManager.sharedInstance.isInitialized);
        Assert.Equal("a", LocalizationManager.Localize("a"));
    }

    /// <summary>
    /// The first two times are two minutes apart yet fall on different days, so the calendar date
    /// decides and not the hours passed. The last has today's day and month in another year and
    /// must still print in full.
    /// </summary>
    [Theory]
    [InlineData("2027-02-14 00:01", "Today, 00:01")]
    [InlineData("2027-02-13 23:59", "Yesterday, 23:59")]
    [InlineData("2027-02-12 08:00", "02/12/2027 08:00")]
    [InlineData("2026-02-14 08:00", "02/14/2026 08:00")]
    public void RelativeTimesCompareWholeDates(string time, string expected)
    {
        using var rig = new CoreRig();

        Assert.Equal(expected, rig.Game.GetRelativeTime(DateTime.Parse(time)));
    }

    [Fact]
    public void NumbersSpansAndDatesKeepTheirOddForms()
    {
        // A negative number gives empty text, while zero is printed.
        Assert.Equal(["", "0", "999", "1,000,500"], new[] { -1, 0, 999, 1000500 }.Select(NumberStringFormatter.GetFormattedString));
        // The sign is lost: minus three hours prints as 3 hours, after a field for days.
        Assert.Equal("00:03:00:00", DateTimeStringFormatter.GetFormattedString(TimeSpan.FromHours(-3)));
        // The day comes before the month in this format.
        Assert.Equal("2027-14-02", DateTimeStringFormatter.GetFormattedString(new DateTime(2027, 2, 14)));
        Assert.Equal("1 hrs, 30 mins, ", new TrapArchetype { durationInSeconds = 5400 }.GetTimeString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRemoteConfigurationSwitchesTheConsoleOn(bool developer)
    {
        using var rig = new CoreRig(developer: developer);
        rig.Frames(2, seconds: 1);
        GameLog.Warning("The <b>cheese is off.");
        // The button may be missing when the console is off, so the call is skipped instead of
        // failing the test.
        Scenes.FindNamed("DebugLog")?.Require<Button>().Invoke();
        rig.Frames();

        // Angle brackets in a message are replaced by look-alikes, so logged text cannot act as
        // markup in the console label.
        Assert.Equal(developer, Scenes.FindAll<Label>().Any(label => label.PlainText.EndsWith("The ‹b›cheese is off.")));
    }
}
