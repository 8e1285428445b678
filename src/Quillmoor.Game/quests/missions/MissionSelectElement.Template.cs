/*
 * Lays out a mission row: a header with cover, title and description above a hidden scroll list
 * that begins with the briefs. Template builds the tree and fills the fields that Init and the
 * expansion code of this class use, so it must run before them.
 */
namespace Quillmoor.Game;

public sealed partial class MissionSelectElement
{
    public ScrollView questsScrollRect = null!;
    public BriefsContainer briefsContainer = null!;

    private Image coverImage = null!;
    private Label missionNameText = null!;
    private Label missionDescriptionText = null!;
    private Image expansionIcon = null!;
    private SceneObject loopingPointerImage_ExpansionIcon = null!;

    /// <summary>
    /// The list starts one corner's depth up behind the header, and its top padding adds that depth
    /// back, so its content begins a gap below the 315 units of the header.
    /// </summary>
    public static MissionSelectElement Template() => Prefab.Of<MissionSelectElement>(row =>
        Kit.Box(Palette.Night).Bordered(Palette.Ink, 4).Sized(CONTAINER_WIDTH, CONTRACTED_HEIGHT).Holding(
            Kit.ScrollList(out var quests, row.briefsContainer = BriefsContainer.Template(row))
                .Fill(new Insets(0, CONTRACTED_HEIGHT - Kit.Corner, 0, 4)).Hidden().As(out row.questsScrollRect)
                .Configure(_ => quests.Spaced(1.5f * Kit.Gap).Padded(new Insets(0, Kit.Corner + Kit.Gap, 0, Kit.Gap))),
            row.Header()));

    /// <summary>
    /// The header keeps its fixed height while the row grows. A press on it or on its arrow leads
    /// to Pressed.
    /// </summary>
    private SceneObject Header() =>
        Kit.Box(Palette.Walnut).Bordered(Palette.Ink).Set<Box>(box => (box.TrimWidth, box.TrimColor) = (3, Palette.Brass))
            .InRow(
                Kit.Group(Kit.Picture().Fitted(ImageFit.Cover).Fill().As(out coverImage)).Sized(300, 267).Clipped(Kit.Gap),
                Kit.Column(
                    Kit.LightText(size: Kit.HeadingText).Bold().Left().Colored(Palette.Cheese).As(out missionNameText),
                    Kit.LightText(size: Kit.SmallText).Left().As(out missionDescriptionText)).Spaced(Kit.Gap / 2).Flexible(),
                Kit.IconButton("down", Pressed).Named("ExpansionToggle").As(out expansionIcon)
                    .Holding(LoopingImage.Template().Owner.At(Anchor.Bottom).Rotated(180).Hidden()
                        .As(out loopingPointerImage_ExpansionIcon)))
            .Spaced(1.5f * Kit.Gap).Padded(1.5f * Kit.Gap).DockTop().Tall(CONTRACTED_HEIGHT).With(new Button(Pressed))
            .Named("MissionHeader");
}
