namespace Quillmoor.Game;

public abstract partial class QuestSummaryContent
{
    public const float CardWidth = 1040;

    protected const float FooterHeight = 170;

    /// <summary>The form that the catalogue names; an unknown name gives the list of objectives.</summary>
    public static Func<QuestSummaryContent> TemplateNamed(string form) => form switch
    {
        nameof(QSC_ImageRevealer) => QSC_ImageRevealer.Template,
        nameof(QSC_ImageRevealerFade) => QSC_ImageRevealerFade.Template,
        nameof(QSC_ImageRevealer_1_Obj_8_Parts) => QSC_ImageRevealer_1_Obj_8_Parts.Template,
        nameof(QSC_CraftingBarFill) => QSC_CraftingBarFill.Template,
        _ => QSC_ListObjectives.Template,
    };

    /// <summary>A framed picture between the quest's title and a footer. It is as tall as the pager.</summary>
    protected SceneObject Card(SceneObject picture, SceneObject footer) =>
        Kit.Panel(
                Kit.Heading().OneLine().Tall(64).As(out questTitleText),
                Kit.Box(Palette.Ink, Kit.Corner + 5).Flexible().Holding(picture.Fill(5).Clipped(Kit.Corner)),
                footer.Tall(FooterHeight))
            .Spaced(Kit.Gap).Padded(2 * Kit.Gap).Span(Anchor.Bottom, Anchor.Top).Wide(CardWidth).Pressable(Pressed);

    /// <summary>The quest's picture, whatever hides it, and the seal of a complete quest.</summary>
    protected SceneObject QuestPicture(params IEnumerable<SceneObject> overlays) =>
        Kit.Group(PictureLayer(out fullBaseImage)).Holding(overlays).Holding(
            Kit.Box(Color.Clear).Bordered(Palette.Cheese, 12).Fill().Hidden().As(out completedCover),
            QuestKit.Tick(150).At(Anchor.TopRight, -1.5f * Kit.Gap, -1.5f * Kit.Gap).As(out completedIcon));

    /// <summary>A picture and its pieces have one size, so layers that are fitted alike line up.</summary>
    internal static SceneObject PictureLayer(out Image image) => Kit.Picture().Fitted(ImageFit.Cover).Fill().As(out image);
}
