/*
 * Lays out the trap page and fills the fields that the rest of the class works with. Template
 * stacks the header, the two pictures, a subclass's extras, the catch pool and the action buttons
 * in a column whose height comes from InventoryOffset, and puts the lists below it. That height
 * and the target of ScrollToInventory are one number, so a subclass with more content overrides
 * InventoryOffset to move both. Which buttons, tabs and pointers are seen is decided later, by
 * ShowFirstPage and Refresh.
 */
namespace Quillmoor.Game;

public partial class DeployedTrapFullScreenPopup
{
    private const float PictureSize = 480;

    public SceneObject updateButton = null!;
    public SceneObject recallButton = null!;

    protected SceneObject inventoryArea = null!;

    /// <summary>
    /// Holds the whole page; ScrollTo moves its offset between the top and the lists.
    /// </summary>
    private ScrollView page = null!;
    private ArchetypeImageElement trapImageElement = null!;
    private Label durationMinutesText = null!;
    private Label durationSecondsText = null!;
    private ButtonLook trapTab = null!;
    private ButtonLook cheeseTab = null!;
    /// <summary>
    /// Refresh shows the pointers during the first trap's lesson, each on the tab whose choice is
    /// still missing.
    /// </summary>
    private SceneObject trapTabPointer = null!;
    private SceneObject cheeseTabPointer = null!;
    private SceneObject deployButton = null!;
    /// <summary>
    /// The faded twin of the deploy button. Refresh shows one of the two for a new trap, and
    /// pressing this one explains what is missing.
    /// </summary>
    private SceneObject deployInvalidButton = null!;
    private SceneObject updateInvalidButton = null!;
    /// <summary>
    /// Rests at scale 0, and so out of sight, until PopPrompt enlarges it for a moment.
    /// </summary>
    private SceneObject prompt = null!;
    private Label promptText = null!;

    /// <summary>
    /// Falls back to the faded twin whenever the real button is off, so for a new trap, where both
    /// are off, it returns a hidden object.
    /// </summary>
    public SceneObject ShownUpdateButton => updateButton.Active ? updateButton : updateInvalidButton;

    public static DeployedTrapFullScreenPopup Template() =>
        WithTrapTutorials(Template<DeployedTrapFullScreenPopup>("Deploy", "Update", "Recall", _ => []));

    /// <summary>The page with the captions of its three actions, and with more things under the pictures.</summary>
    protected static T Template<T>(string deploy, string update, string recall, Func<T, IEnumerable<SceneObject>> extras)
        where T : DeployedTrapFullScreenPopup, new() => WithStatistics(Kit.CustomPopup<T>(screen => Kit.Panel(Kit.Scrolling(
                screen.page = new ScrollView(),
                Kit.Column(
                    Kit.Column(
                        [
                            PlaceHeader(screen),
                            screen.Pictures(),
                            .. extras(screen),
                            CatchPoolDisplay.Template().Owner.As(out screen.catchPoolDisplay),
                            Kit.Spacer(),
                            screen.Actions(deploy, update, recall),
                        ])
                        .Spaced(1.5f * Kit.Gap).Padded(new Insets(Bottom: 3 * Kit.Gap)).Tall(screen.InventoryOffset - Kit.Gap),
                    screen.Lists())))
            .Padded(Insets.Symmetric(1.5f * Kit.Gap, 2 * Kit.Gap)).Fill()));

    /// <summary>
    /// The empty picture lies beneath the archetype's image. That image is 470 wide in a frame of
    /// 480, which leaves 5 free on each side when centred.
    /// </summary>
    private static SceneObject Frame(string emptyPicture, out ArchetypeImageElement element) =>
        Kit.Box(Palette.Sand).Bordered(Palette.Walnut).Sized(PictureSize)
            .Holding(Kit.Picture(emptyPicture).Fill(130),
                ArchetypeImageElementZoom.Template(PictureSize - 10).Owner.At(Anchor.Center).As(out element));

    private static SceneObject Corner(params IEnumerable<SceneObject> content) =>
        Kit.Chip(Palette.Cream, content).Bordered(Palette.Ink, 4).At(Anchor.Bottom, 0, Kit.Gap);

    /// <summary>
    /// Made in the same Tone.Plain for both actions, and hidden from the start so that it does not
    /// stand beside its twin before the first Refresh. It takes a press like any other button,
    /// since the press is what brings up the explanation.
    /// </summary>
    private static SceneObject Invalid(string caption, Action explain) =>
        Kit.Button(caption, explain, Tone.Plain).Set<Label>(label => label.Color = Palette.FadedInk).Named(caption).Flexible().Hidden();

    private SceneObject Pictures() => Kit.Row(
            Frame("ui/trap", out trapImageElement).Pressable(ShowPreviewTrapImage).Named("TrapPicture")
                .Holding(Corner(Kit.Amount("clock", out durationMinutesText), Kit.Text().Bold().OneLine().As(out durationSecondsText))
                    .Named("TrapFigures")),
            Frame("trapping/add-cheese", out cheeseImageElement).Pressable(ShowPreviewCheeseImage).Named("CheesePicture")
                .Holding(Corner(Kit.Amount("cheese", out cheeseQuantityText))))
        .Spaced(2 * Kit.Gap);

    /// <summary>
    /// DeployPressed, UpdatePressed and RecallPressed are virtual and bound to this instance, so a
    /// subclass changes what a button does by overriding them, without building the row again. The
    /// prompt is pivoted at its bottom edge, so it grows upwards from the row and not over the
    /// buttons.
    /// </summary>
    private SceneObject Actions(string deploy, string update, string recall) => Kit.Row(
        Kit.Button(recall, RecallPressed, Tone.Danger).Named(recall).Flexible().As(out recallButton),
        Kit.Button(deploy, DeployPressed).Named(deploy).Flexible().As(out deployButton),
        Invalid(deploy, DeployInvalidPressed).As(out deployInvalidButton),
        Kit.Button(update, UpdatePressed).Named(update).Flexible().As(out updateButton),
        Invalid(update, UpdateInvalidPressed).As(out updateInvalidButton),
        Kit.Plaque(Kit.LightText().Bold().As(out promptText)).Wide(560).At(Anchor.Top, 0, Kit.Gap).Pivoted(Anchor.Bottom).Scaled(0)
            .As(out prompt)).Named("Actions");

    /// <summary>
    /// The minimum height lets the page scroll far enough to bring the tabs near the top even when
    /// a list is short or shows just its note. Both containers are built here, and ShowTab keeps
    /// one of them active.
    /// </summary>
    private SceneObject Lists() => Kit.Column(
            Kit.Row(
                Kit.Tab("Traps", TrapPressed, "trap").As(out trapTab).Holding(TrapKit.Pointer(Anchor.Right, 0, -50).As(out trapTabPointer)),
                Kit.Tab("Cheeses", CheesePressed, "cheese").As(out cheeseTab)
                    .Holding(TrapKit.Pointer(Anchor.Right, 0, -50).As(out cheeseTabPointer))),
            Kit.Column(NoTrapNote().As(out noTrapWarning)).As(out trapContainer),
            Kit.Column(NoCheeseNote().As(out noCheeseWarning)).As(out cheeseContainer))
        .AtLeast(height: Screen.Height - 6 * Kit.Gap).As(out inventoryArea);
}
