/*
 * Drives the game's popups and the Kit controls through a scripted player, who opens, taps,
 * photographs and looks for them. xUnit makes a new instance for each test, so the player field
 * starts afresh and Dispose ends it. Popups are opened through the player or through the manager's
 * queue, and the asserts then read the manager, the player's view or counters raised by callbacks.
 * The steps depend on their order, because a tap needs the screen that earlier steps left behind.
 */
namespace Quillmoor.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly Player player = Player.New().Settle();

    /// <summary>
    /// Looked up on each use instead of being stored, so a test gets whatever manager is current at
    /// that moment.
    /// </summary>
    private static FullScreenPopupManager Popups => FullScreenPopupManager.sharedInstance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ANewPopupLiesAboveAllOpenOnesWhicheverHasClosed()
    {
        var open = Enumerable.Range(0, 3).Select(_ => player.Open<TextFullScrenPopup>()).ToList();
        // Closing the middle popup leaves two open. An order taken from the number of open popups
        // would now put the new one level with open[2], which is why the assert asks for a
        // strictly greater order.
        open[1].Close(FullScreenPopup.CloseSpeed.Instant);
        Assert.True(player.Open<TextFullScrenPopup>().canvas.SortingOrder > open[2].canvas.SortingOrder);
    }

    [Fact]
    public void TheQueueMovesOnHoweverAPopupGoes()
    {
        Popups.ClosePopup<FullScreenPopup>(destoryAll: true);
        var first = player.Open<TextFullScrenPopup>();
        int exits = 0;
        // A queued popup is not created while another is open, so the call gives null. The three
        // requests must later come up in the order made here.
        Assert.Null(Popups.InstantiateQueuedPopup<ErrorMessagePopup>([]));
        Popups.InstantiateQueuedPopup<TextFullScrenPopupNoClose>([]);
        Popups.InstantiateQueuedPopup<ConfirmationPopup>([], _ => exits++);

        // The popups go in different ways: the first has its object destroyed without a Close, the
        // next is closed by the manager, the others close themselves. Finding the next type shows
        // that the queue moved on.
        first.Owner.Destroy();
        player.Find<ErrorMessagePopup>();
        Assert.True(Popups.ClosePopup<ErrorMessagePopup>());
        player.Find<TextFullScrenPopupNoClose>().Close();
        var last = player.Find<ConfirmationPopup>();
        last.Close();
        // Closing the same popup twice must run its exit callback once, hence one exit in the
        // final assert.
        last.Close(FullScreenPopup.CloseSpeed.Instant);
        player.Settle();
        Assert.Equal((1, false), (exits, Popups.HasActivePopups()));
    }

    [Fact]
    public void ARestartForgetsTheQueue()
    {
        player.Open<TextFullScrenPopup>();
        Popups.InstantiateQueuedPopup<ErrorMessagePopup>([]);
        GameManager.sharedInstance.RestartGame();
        // A popup's closing brings up the next one in the queue, so this would reveal the error
        // popup if the restart had kept it.
        player.Settle().Open<TextFullScrenPopup>().Close(FullScreenPopup.CloseSpeed.Instant);
        Assert.False(player.Settle().Has<ErrorMessagePopup>());
    }

    [Fact]
    public void AConfirmationActsOnceAlsoWhileTimeStandsStill()
    {
        Time.Scale = 0;
        int confirmed = 0;
        player.Open<ConfirmationPopup>(
            popup => popup.Init("Speed your squire up for <#FAFD00>12 gems</color>?", "Speed up", () => confirmed++, true, true))
            .SetSortingOrder(40000);
        player.Photograph("dialog-confirmation").Tap("Speed up").Tap("Speed up").Tap("ConfirmationPopup/Close");
        Assert.Equal((1, false), (confirmed, player.Has<ConfirmationPopup>()));
    }

    [Fact]
    public void ARefusedConfirmationExplainsItselfAndDoesNotAct()
    {
        // With false as the third argument the button only shows the refusal text; the callback
        // fails the test if it runs at all.
        player.Open<ConfirmationConditionalPopup>(popup => popup.Init(
            "Not enough gems!", "Retry", false, "Try again for <#FAFD00>5 gems</color>?", "Retry", () => Assert.Fail()))
            .SetSortingOrder(40000);
        player.Tap("Retry").AssertSees("Not enough gems!").Photograph("dialog-refused").Wait(1.5f).AssertDoesNotSee("Not enough gems!");
    }

    [Fact]
    public void NoticesShowTheirTexts()
    {
        player.Open<ErrorMessagePopup>(popup => popup.Init("That trap is no longer there. (Code: NoTrap)")).SetSortingOrder(40000);
        player.Photograph("dialog-error").Tap("OK");
        player.Open<TextFullScrenPopup>(popup => popup.Init("Finish the <#FAFD00>tutorial</color> first!")).SetSortingOrder(40000);
        player.Photograph("dialog-text").Tap("TextFullScrenPopup/Close");
        player.Open<TextFullScrenPopupNoClose>(popup => popup.Init("Authenticating...")).SetSortingOrder(40000);
        player.Photograph("dialog-waiting");
        Popups.ClosePopup<TextFullScrenPopupNoClose>();
        player.Settle();

        Scenes.Instantiate(Kit.Canvas(40000, ToastMessage.Template().Owner)).GetInChildren<ToastMessage>()!.Init("Your trap is on its way.");
        player.AssertSees("Your trap is on its way.").Photograph("toast").Wait(3.1f).AssertDoesNotSee("Your trap is on its way.");
    }

    [Fact]
    public void TheKitsControlsAnswerToThePointer()
    {
        var panel = Kit.Panel(
            Kit.Title("The Kit"),
            Kit.Row(
                Kit.Tab("Cheese", icon: "cheese").Set<ButtonLook>(look => look.Selected = true), Kit.Tab("Traps"), Kit.Tab("Components")),
            Kit.Row(Kit.Heading("Music"), Kit.Slider(out var slider).Flexible(), Kit.Switch(out var toggle)),
            Kit.TextField(out var field, "Search for a place"),
            Kit.ProgressBar(out var progress),
            Kit.ScrollList(out _, Enumerable.Range(1, 12).Select(n =>
                Kit.Card(Kit.Row(
                    Kit.Icon("mouse", 110),
                    Kit.Column(Kit.Heading($"Row {n}").Left(), Kit.Caption("Worth <s>9</s> 5 <icon=ui/coin>").Left()).Flexible(),
                    Kit.Amount("gem", out _)))
                    .Pressable(() => progress.FillAmount = n / 20f))),
            Kit.Row(Kit.Button("Recall", tone: Tone.Danger), Kit.IconButton("info"), Kit.Button("Deploy", icon: "check")));
        Scenes.Instantiate(Kit.Canvas(40000, panel.Fill(40)));

        // The tap on the slider lands in its middle and gives 0.5; row 12 sets the bar to 12 / 20
        // = 0.6.
        player.Tap("Slider").Tap("Switch").Tap("Row 12").Tap("TextField").Type("Old Mill").Photograph("kit");
        Assert.Equal((0.5f, true, "Old Mill", 0.6f), (MathF.Round(slider.Value, 2), toggle.IsOn, field.Text, progress.FillAmount));
    }
}
