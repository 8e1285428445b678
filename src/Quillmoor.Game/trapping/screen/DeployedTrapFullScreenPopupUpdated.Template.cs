/*
 * Builds the trap screen and holds the fields through which its other code reaches the parts.
 * Template stacks header, stage, information panel, catch pool, two lists and footer, and Stage,
 * InfoPanel, CheeseButton and Footer make the larger pieces. Several parts are built on the same
 * spot and start hidden, transparent or off, so the screen needs a first ChangeMainDisplayState
 * and a choice of buttons before it can be used. Positions and sizes here have to agree with the
 * constants that the animations use.
 */
namespace Quillmoor.Game;

public sealed partial class DeployedTrapFullScreenPopupUpdated
{
    /// <summary>
    /// Space at the sides of the screen. Inset applies it to whole rows, while the information
    /// panel uses it in its own positions.
    /// </summary>
    private const float Margin = 2 * Kit.Gap;
    private const float TrapInfoWidth = 700;
    /// <summary>
    /// Takes the full width between the margins, as the trap figures are faded out in the cheese
    /// list.
    /// </summary>
    private const float CheeseInfoWidth = Screen.Width - 2 * Margin;
    /// <summary>
    /// Shared by the countdown, the trap figures and the cheese button, so that they line up in one
    /// row.
    /// </summary>
    private const float InfoCardHeight = 256;

    /// <summary>A trap's 700 by 1050 card, enlarged to a little more than the width of the stage.</summary>
    private const float StageCardScale = 1.6f;

    /// <summary>
    /// The enlarged picture is 1680 tall, so even at this shift 460 of it remain between the
    /// stage's centre and the nearer edge.
    /// </summary>
    private const float MaxStageShift = 380;

    public SceneObject deployButtonPointer = null!;
    public SceneObject countdownHolder = null!;
    public CanvasGroup trapInfoStats = null!;
    public CanvasGroup deployButton = null!;
    public CanvasGroup recallButton = null!;
    public CanvasGroup abortButton = null!;
    public CanvasGroup speedUpButton = null!;

    private CanvasGroup updateButton = null!;
    private CanvasGroup sendSquireButton = null!;
    private CanvasGroup cancelButton = null!;
    /// <summary>
    /// Holds the footer's buttons except Cancel, so that a list can hide them in one step.
    /// </summary>
    private SceneObject actionButtons = null!;
    private SceneObject nextStepHint = null!;
    private SceneObject trapDisplay = null!;
    private Button trapDisplayButton = null!;
    private Image trapImage = null!;
    /// <summary>
    /// Darkens the picture during a squire's journey, when the trap cannot be changed; cheeseCover
    /// does the same for the cheese button.
    /// </summary>
    private SceneObject trapCover = null!;
    private SceneObject editTrapButton = null!;
    private SceneObject banner = null!;
    private Label bannerText = null!;
    private SquireVisualProgress squireVisualProgress = null!;
    private SceneObject trapList = null!;
    private SceneObject cheeseList = null!;
    private SceneObject infoContainer = null!;
    private Image countdownIcon = null!;
    private Label countdownCaption = null!;
    private Label countdownText = null!;
    private Label trapTimeText = null!;
    private Label trapPowerText = null!;
    private CanvasGroup cheeseButtonGroup = null!;
    private Button cheeseButton = null!;
    private SceneObject cheesePortrait = null!;
    private Image emptyCheeseIcon = null!;
    private SceneObject cheeseCover = null!;
    private SceneObject cheeseButtonPointer = null!;
    private CanvasGroup archetypeInfo = null!;
    private SceneObject cheeseInfoPortrait = null!;
    private ArchetypeImageElement cheeseInfoImageElement = null!;
    private Label archetypeNameText = null!;
    private Label archetypeDescriptionText = null!;
    private Label noSelectionText = null!;

    public static DeployedTrapFullScreenPopupUpdated Template()
    {
        // The stage and both lists are flexible and take the same space in turn, which is why the
        // lists are built hidden.
        var template = WithStatistics(Kit.CustomPopup<DeployedTrapFullScreenPopupUpdated>(screen => Kit.Panel(
                Inset(PlaceHeader(screen)),
                Inset(screen.Stage()).Flexible().As(out screen.trapDisplay),
                screen.InfoPanel(),
                Inset(CatchPoolDisplay.Template().Owner.As(out screen.catchPoolDisplay)),
                Inset(Kit.ScrollList(out screen.trapContainer, NoTrapNote().As(out screen.noTrapWarning))).Flexible().Hidden()
                    .As(out screen.trapList),
                Inset(Kit.ScrollList(out screen.cheeseContainer, NoCheeseNote().As(out screen.noCheeseWarning))).Flexible().Hidden()
                    .As(out screen.cheeseList),
                screen.Footer())
            .Padded(Insets.Symmetric(0, Margin)).Spaced(Kit.Gap).Fill()));

        // The tutorials are added last because they are handed the finished screen.
        return WithSquireTutorial(WithTrapTutorials(template));
    }

    /// <summary>
    /// Pads the sides only. The information panel and the footer do without it and place their
    /// parts across the full width.
    /// </summary>
    private static SceneObject Inset(SceneObject content) => Kit.Column(content).Padded(Insets.Symmetric(Margin, 0));

    /// <summary>
    /// A button at x 0 is 640 wide and stands alone; a shifted one is 500 wide. Abort at -266 ends
    /// at -16 and Speed Up at 266 begins at 16, which leaves 32 between them. Each starts invisible
    /// and off until SetButtonInteractable or the display change turns it on.
    /// </summary>
    private static SceneObject ActionButton(
        string caption, Action onClick, Tone tone, out CanvasGroup group, float x = 0, string? icon = null) =>
        Kit.Button(caption, onClick, tone, icon).Wide(x == 0 ? 640 : 500).At(Anchor.Center, x).Named(caption)
            .With(out group, new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });

    /// <summary>
    /// The whole stage is a button with the same action as the edit icon, so the two are disabled
    /// together. The card is larger than the stage and is clipped to it. The banner waits at scale
    /// 0 and is untouchable, so presses pass through it to the stage.
    /// </summary>
    private SceneObject Stage() => Kit.Box(Palette.Ink, Kit.Corner + 6).Fill().Named("TrapPicture")
        .With(out trapDisplayButton, new Button(ShowPreviewTrapImage))
        .Holding(
            Kit.Group(
                    Kit.Picture().Sized(700 * StageCardScale, 1050 * StageCardScale).At(Anchor.Center).As(out trapImage),
                    Kit.Box(Palette.Night.WithAlpha(0.25f)).Fill().Hidden().As(out trapCover))
                .Fill(6).Clipped(Kit.Corner),
            Kit.IconButton("edit", ShowPreviewTrapImage).At(Anchor.TopRight, -1.5f * Kit.Gap, -1.5f * Kit.Gap).Named("EditTrap").Hidden()
                .As(out editTrapButton),
            SquireVisualProgress.Template().Owner.DockTop(Kit.Gap).Hidden().As(out squireVisualProgress),
            Kit.Chip(Palette.Confirm, Kit.Icon("check", 72), Kit.OutlinedText(size: Kit.TitleText).As(out bannerText)).Bordered(Palette.Ink)
                .Padded(Insets.Symmetric(3 * Kit.Gap, 1.25f * Kit.Gap)).At(Anchor.Center, 0, -290).Scaled(0).Untouchable().As(out banner));

    /// <summary>
    /// The parts are placed by hand and overlap: the archetype card covers the countdown's place.
    /// It therefore starts transparent and does not block the pointer, and the display state
    /// decides which of them is seen. The figures start at their place in the trap list and slide
    /// left when the trap view first opens.
    /// </summary>
    private SceneObject InfoPanel() => Kit.Group(
            Kit.Plaque(
                    Kit.Icon("trap", 88).As(out countdownIcon),
                    Kit.LightText(size: Kit.SmallText).OneLine().As(out countdownCaption),
                    Kit.LightText(size: Kit.HeadingText).Bold().OneLine().Colored(Palette.Cheese).As(out countdownText))
                .Spaced(0).Padded(Kit.Gap).Sized(277, InfoCardHeight).At(Anchor.Left, Margin, 10).Named("Countdown")
                .As(out countdownHolder),
            Kit.Well(
                    TrapKit.Stat("sword", "Power", out trapPowerText),
                    TrapKit.Stat("clock", "Springs every", out trapTimeText))
                .Gathered(Anchor.Center).Sized(343, InfoCardHeight).At(Anchor.Left, TRAP_INFO_STATS_X_POS_TRAP_INFO, 10)
                .Named("TrapFigures")
                .With(out trapInfoStats, new CanvasGroup())
                .Configure(_ => trapPowerText.Text = trapTimeText.Text = CHEESE_QUANTITY_NONE_STRING),
            Kit.Box(Palette.Night).Bordered(Palette.Brass, 4).InRow(
                    TrapKit.Portrait(out cheeseInfoImageElement, 280).Hidden().As(out cheeseInfoPortrait),
                    Kit.Column(
                            Kit.LightText(size: Kit.HeadingText).Bold().OneLine().Colored(Palette.Cheese).As(out archetypeNameText),
                            Kit.LightText(size: 38).Tall(240).As(out archetypeDescriptionText),
                            Kit.LightText().As(out noSelectionText))
                        .Spaced(Kit.Gap / 2).Flexible())
                .Spaced(1.5f * Kit.Gap).Padded(Insets.Symmetric(Margin, Kit.Gap)).Sized(TrapInfoWidth, 376).At(Anchor.Left, Margin, 10)
                .With(out archetypeInfo, new CanvasGroup { Alpha = 0, BlocksPointer = false }).Named("ArchetypeInfo"),
            CheeseButton())
        .Tall(INFO_CONTIANER_MAIN_DISPLAY_HEIGHT).Named("Info").As(out infoContainer);

    /// <summary>
    /// The empty icon and the cheese portrait share one square, and Refresh shows one or the other.
    /// The bottom edge is the pivot, which the two Y positions of the slide depend on. The button
    /// starts transparent in its hidden position, so the first trap view brings it in. The cover
    /// floats above the row to darken it without taking part in the layout.
    /// </summary>
    private SceneObject CheeseButton() => Kit.Card(Kit.Row(
                Kit.Group(
                        Kit.Picture("trapping/add-cheese").Fill(Kit.Gap).As(out emptyCheeseIcon),
                        TrapKit.Portrait(out cheeseImageElement, 200).At(Anchor.Center).Hidden().As(out cheesePortrait))
                    .Sized(200),
                Kit.Column(
                        Kit.Caption("Cheese").OneLine(),
                        Kit.Text(size: 76).Bold().OneLine().As(out cheeseQuantityText),
                        Kit.Icon("edit", 48).Colored(Palette.Brass))
                    .Spaced(0).Flexible())
            .Spaced(Kit.Gap / 2))
        .Gathered(Anchor.Center).Sized(409, InfoCardHeight).At(Anchor.TopRight, -Margin, CHEESE_BUTTON_Y_POS_HIDDEN)
        .Pivoted(Anchor.BottomRight)
        .With(out cheeseButtonGroup, new CanvasGroup { Alpha = 0 }).Pressable(ShowPreviewCheeseImage).Named("CheeseButton")
        .As(out cheeseButton)
        .Holding(
            Kit.Box(Palette.Night.WithAlpha(0.3f)).Fill().Floating().Hidden().As(out cheeseCover),
            TrapKit.Pointer(Anchor.BottomLeft, 150, -30).As(out cheeseButtonPointer));

    /// <summary>
    /// The hint and the buttons are stacked in the same place, so only those that belong together
    /// may be shown at once. Cancel stands outside actionButtons because that group is inactive
    /// while a list is open, which is when Cancel is needed. The pointer belongs to the group and
    /// disappears with it.
    /// </summary>
    private SceneObject Footer() => Kit.Group(
            Kit.Group(
                    Kit.Text("Now add some cheese to lure the mice.").Bold().Colored(Palette.FadedInk).Fill().As(out nextStepHint),
                    ActionButton("Deploy", DeployPressed, Tone.Main, out deployButton, icon: "trap"),
                    ActionButton("Update", UpdatePressed, Tone.Main, out updateButton, icon: "cheese"),
                    ActionButton("Send Squire", SendSquirePressed, Tone.Main, out sendSquireButton, icon: "squire"),
                    ActionButton("Recall", RecallPressed, Tone.Danger, out recallButton, icon: "back"),
                    ActionButton("Abort", AbortSquire, Tone.Danger, out abortButton, -266, "close"),
                    ActionButton("Speed Up", ConfirmButtonPressed, Tone.Main, out speedUpButton, 266, "gem"),
                    TrapKit.Pointer(Anchor.Center, 370).Rotated(90).As(out deployButtonPointer))
                .Fill().As(out actionButtons),
            ActionButton("Cancel", CancelButtonPressed, Tone.Plain, out cancelButton))
        .Tall(136).Named("Actions");
}
