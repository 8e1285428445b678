/*
 * Builds the most-wanted board, either as a page of the journal or standing alone. Both ways share
 * Content, which creates the poster slots, the header, the description, the reward strip and the
 * note for an empty board, and stores the parts that the rest of the class fills in later.
 */
namespace Quillmoor.Game;

public sealed partial class MostWantedTab
{
    /// <summary>
    /// Limits how much of a quest is shown: objectives from the seventh on get no poster.
    /// </summary>
    private const int Slots = 6;

    /// <summary>
    /// The list order is the objective order, as ShowPoster matches the two by position.
    /// </summary>
    public readonly List<MostWantedMouseButton> mostWantedMouseButtons = [];

    private SceneObject mostWantedGO = null!;
    private SceneObject emptyNote = null!;
    private Image headerImage = null!;
    private Label headerTitle = null!;
    private Label descriptionText = null!;
    private MostWantedRewardButton mostWantedRewardButton = null!;

    public static MostWantedTab Template() => Page<MostWantedTab>(Type.MostWanted, tab => tab.Content());

    /// <summary>The board alone, outside the journal.</summary>
    public static MostWantedTab Board() => Prefab.Of<MostWantedTab>(board => board.Content().As(out board.container));

    private SceneObject Content()
    {
        // Appends to the list, so Content may run only once per board. The range also hands each
        // slot its position, which decides its tilt.
        mostWantedMouseButtons.AddRange(Enumerable.Range(0, Slots).Select(MostWantedMouseButton.Template));
        // Evaluated lazily, so the slots must be in the list before the grid goes through this.
        var posters = mostWantedMouseButtons.Select(slot => slot.Owner);
        // The poster starts hidden, and ShowPoster later makes either it or the empty note
        // visible.
        return Kit.Group(
            Kit.Column(
                    Kit.Box(Palette.Ink, Kit.Corner + 5).Flexible().Holding(
                        Kit.Group(Kit.Picture().Fitted(ImageFit.Cover).Fill().As(out headerImage)).Fill(5).Clipped(Kit.Corner),
                        Kit.Chip(Palette.Night.WithAlpha(0.9f), Kit.LightText(size: Kit.HeadingText).Bold().OneLine().As(out headerTitle))
                            .At(Anchor.Bottom, 0, -10)),
                    Kit.Box(Palette.Ink, Kit.Corner + 5).InColumn(
                            Kit.Group(Kit.Picture("quests/planks").Fitted(ImageFit.Cover).Fill()).Fill(5).Floating().Clipped(Kit.Corner),
                            Kit.OutlinedText(size: Kit.SmallText).Tall(88).As(out descriptionText),
                            Kit.Grid(MostWantedMouseButton.Width, MostWantedMouseButton.Height, posters))
                        .Spaced(0).Padded(Kit.Gap),
                    mostWantedRewardButton = MostWantedRewardButton.Template())
                .Fill(Kit.Gap).Hidden().Named("Poster").As(out mostWantedGO),
            Kit.Card(Kit.EmptyNote("wanted", "No mice are wanted just now. The county sleeps soundly."))
                .Wide(800).At(Anchor.Center).As(out emptyNote)).Fill();
    }
}
