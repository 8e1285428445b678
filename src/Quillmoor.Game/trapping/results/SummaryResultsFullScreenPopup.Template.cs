/*
 * Builds the frame shared by the summary popups and holds the fields for its parts. Template
 * stacks the title, a form's own header, the results, a hidden panel for an empty catch and the
 * Continue button, while Results, MouseCell and Earning make the pieces. The As calls store the
 * parts in fields that the Set methods rely on, so a popup must come from Template before Init.
 * The name "Emblem" is a contract too, as HighlightFullScreenPopup finds the picture by it.
 */
namespace Quillmoor.Game;

public abstract partial class SummaryResultsFullScreenPopup
{
    /// <summary>
    /// Starting height and upper limit of the results; RefreshElements lowers it for a short list.
    /// </summary>
    private const float MaxResultsHeight = 1120;
    /// <summary>
    /// Used for both the grid's cell and the thumbnail in it, so the two stay the same size.
    /// </summary>
    private const float MouseWidth = 276;
    private const float MouseHeight = 368;

    public SceneObject miceSection = null!;
    /// <summary>
    /// HighlightFullScreenPopup turns this off for a mouse with quantity 0.
    /// </summary>
    public SceneObject youEarnedSection = null!;

    protected Label resultTitleText = null!;

    private SceneObject rays = null!;
    private SceneObject container = null!;
    private SceneObject contentScroll = null!;
    private SceneObject containerEmpty = null!;
    private Label failToCatchText = null!;
    private Label miceHeaderText = null!;
    private SceneObject miceResultsContainer = null!;
    private Label coinEarnedText = null!;
    private Label xpEarnedText = null!;
    private SceneObject lootDroppedHeaderGO = null!;
    private SceneObject lootResultContainer = null!;
    private SceneObject cheeseDroppedHeaderGO = null!;
    private SceneObject cheeseResultContainer = null!;

    /// <summary>The results under a title and a form's own header, with an emblem such as "ui/mouse" on top.</summary>
    protected static T Template<T>(string title, Func<T, IEnumerable<SceneObject>> header, string emblem = "ui/mouse")
        where T : SummaryResultsFullScreenPopup, new() => Kit.CustomPopup<T>(popup => Kit.Column(
            Kit.Group(Kit.Rays().Sized(1100).At(Anchor.Center, 0, -40).Hidden().As(out popup.rays))
                .Tall(130),
            Kit.Panel(
            [
                Kit.Title(title).As(out popup.resultTitleText),
                .. header(popup),
                popup.Results(),
                Kit.Column(Kit.Picture("registered/failToAttractIcon").Tall(300), Kit.Heading().As(out popup.failToCatchText))
                    .Padded(2 * Kit.Gap).Hidden().As(out popup.containerEmpty),
                Kit.Button("Continue", () => popup.CloseButtonPressed((int)CloseSpeed.Normal)).Wide(520),
                Kit.Picture(emblem).Sized(200).At(Anchor.Top, 0, 150).Named("Emblem"),
                Kit.CloseButton(popup),
            ]))
        .Spaced(0).Wide(Kit.PopupWidth + 2 * Kit.Gap));

    /// <summary>
    /// The cell starts at scale 0 and stays unseen until SetMiceRewards tweens it to 1.
    /// </summary>
    private static SceneObject MouseCell(out MouseThumbnail thumbnail) =>
        Kit.Group(Kit.Group(MouseThumbnail.Template().Owner.Sized(MouseWidth, MouseHeight).At(Anchor.Center).As(out thumbnail))).Scaled(0);

    /// <summary>
    /// The label begins at "0", which is what remains when there is no coin or XP reward to write.
    /// </summary>
    private static SceneObject Earning(string icon, out Label amount) =>
        Kit.Plaque(Kit.Row(Kit.Icon(icon, 96), Kit.LightText("0", 72).Bold().OneLine().Colored(Palette.Cheese).As(out amount)))
            .Padded(1.25f * Kit.Gap).Flexible();

    /// <summary>
    /// The sections lie inside contentScroll, and container is the window around it.
    /// RefreshElements compares the two heights, so both have to be stored.
    /// </summary>
    private SceneObject Results() => Kit.Group(Kit.ScrollList(
            out contentScroll,
            Kit.Column(
                    TrapKit.SectionHeader("You Caught").As(out miceHeaderText),
                    new SceneObject("Mice")
                        .With(new GridLayout { CellSize = new Vector2(MouseWidth, MouseHeight), Spacing = Kit.Gap, AlignsEachRow = true })
                        .As(out miceResultsContainer))
                .Named("YouCaught").As(out miceSection),
            Kit.Column(TrapKit.SectionHeader("You Earned"), Kit.Row(Earning("coin", out coinEarnedText), Earning("xp", out xpEarnedText)))
                .Named("YouEarned").As(out youEarnedSection),
            TrapKit.ItemSection("Loot Dropped", out lootDroppedHeaderGO, out lootResultContainer),
            TrapKit.ItemSection("Cheese Dropped", out cheeseDroppedHeaderGO, out cheeseResultContainer)))
        .Tall(MaxResultsHeight).Named("Results").As(out container);
}
