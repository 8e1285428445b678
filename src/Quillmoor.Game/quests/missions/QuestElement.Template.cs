/*
 * Lays out a quest card: a header that stays visible, with objectives and rewards beneath it that
 * start hidden. Template nests Header, Objectives and Rewards, which fill the fields that the rest
 * of the class drives. The card starts at CONTRACT_HEIGHT, and the two hidden parts are placed
 * from its edges, so they follow its height.
 */
namespace Quillmoor.Game;

public sealed partial class QuestElement
{
    private const float RewardStripWidth = CONTAINER_WIDTH - 4 * Kit.Gap;
    /// <summary>
    /// Also the height of the reward row, so an icon of this size just fits.
    /// </summary>
    private const float LargestRewardIcon = 136;
    private const float RewardGap = 10;

    private Graphic glowImage = null!;
    private Graphic headerImage = null!;
    private SceneObject headerArrow = null!;
    private Image medallion = null!;
    /// <summary>
    /// Switched through Enabled on the component, unlike the strikethrough, whose whole object
    /// starts hidden.
    /// </summary>
    private Graphic completedCheckmark = null!;
    private Label questNameText = null!;
    private SceneObject strikethrough = null!;
    private Label questDescription = null!;
    private Graphic progressFillImage = null!;
    /// <summary>
    /// The objectives begin both inactive and at alpha 0, so showing them takes both changes; the
    /// same goes for the rewards.
    /// </summary>
    private CanvasGroup objectivesCanvasgroup = null!;
    private SceneObject objectivesContainer = null!;
    private Graphic completedCover = null!;
    private Button collectButton = null!;
    private Label buttonText = null!;
    private CanvasGroup rewardsCanvasgroup = null!;
    private SceneObject rewardsContent = null!;

    /// <summary>
    /// The glow comes first and reaches 10 units past the card, with corners 10 larger to match, so
    /// it shows as a rim. The header comes last, over the clipped body.
    /// </summary>
    public static QuestElement Template() => Prefab.Of<QuestElement>(card =>
        Kit.Group(
                Kit.Box(Palette.Cheese, Kit.Corner + 10).Fill(-10).As(out card.glowImage),
                Kit.Box(Palette.Sand).Bordered(Palette.Walnut, 4).Fill().Clipped(Kit.Corner).Holding(card.Objectives(), card.Rewards()),
                card.Header())
            .Sized(CONTAINER_WIDTH, CONTRACT_HEIGHT));

    private SceneObject Header() =>
        Kit.Box(Palette.Parchment).Bordered(Palette.Walnut, 4).As(out headerImage).DockTop().Tall(HEADER_HEIGHT)
            .InRow(
                Kit.Picture().Sized(190).As(out medallion)
                    .Holding(QuestKit.Tick(88).At(Anchor.BottomRight, 6, -6).As(out completedCheckmark)
                        .Set<Image>(tick => tick.Enabled = false)),
                Kit.Column(
                    Kit.Heading().Left().OneLine().Tall(60).As(out questNameText)
                        .Holding(Kit.Box(Palette.Walnut).Tall(4).At(Anchor.Left, 0, -3).Hidden().As(out strikethrough)),
                    Kit.Text(size: Kit.SmallText).Aligned(Anchor.TopLeft).Flexible().As(out questDescription),
                    Kit.Row(
                        Kit.ProgressBar(out progressFillImage, height: 30).Flexible().Configure(_ => progressFillImage.FillAmount = 0),
                        Kit.Icon("down", 40).Colored(Palette.Walnut).As(out headerArrow))).Spaced(0).Tall(HEADER_HEIGHT - 28).Flexible())
            .Padded(Insets.Symmetric(1.25f * Kit.Gap, 0)).With(new Button(PressedHeader)).Named("Header");

    /// <summary>
    /// The top inset leaves room for the header and the bottom one for the rewards. The rows need
    /// no spacing, since ObjectiveElement insets its own box by half a gap above and below, which
    /// puts a full gap between neighbours.
    /// </summary>
    private SceneObject Objectives() =>
        Kit.Group(
                Kit.Column().Spaced(0).DockTop().As(out objectivesContainer),
                Kit.Box(Palette.Confirm.WithAlpha(0.13f)).Fill(Insets.Symmetric(0, Kit.Gap / 2)).As(out completedCover)
                    .Set<Box>(cover => cover.Enabled = false),
                Kit.Button("", CollectButtonPressed, icon: "gift").At(Anchor.BottomRight, -1.5f * Kit.Gap, 1.75f * Kit.Gap)
                    .Named("CollectButton").Hidden().As(out collectButton).As(out buttonText))
            .Fill(new Insets(1.5f * Kit.Gap, HEADER_HEIGHT + Kit.Gap, 1.5f * Kit.Gap, REWARDS_HEIGHT + TOTAL_SPACING - Kit.Gap))
            .With(out objectivesCanvasgroup, new CanvasGroup { Alpha = 0 }).Hidden();

    /// <summary>
    /// Docked to the bottom edge, so the rewards move down as the card grows.
    /// </summary>
    private SceneObject Rewards() =>
        Kit.Column(
                Kit.Heading("Rewards"),
                Kit.Row().Spaced(RewardGap).Gathered(Anchor.Center).Tall(LargestRewardIcon).As(out rewardsContent))
            .DockBottom(2 * Kit.Gap).With(out rewardsCanvasgroup, new CanvasGroup { Alpha = 0 }).Hidden();
}
