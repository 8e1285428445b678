namespace Quillmoor.Game;

public abstract partial class QuestSummaryContent
{
    protected const float SideWidth = 232;

    /// <summary>A picture and its pieces have one size, so layers that are fitted alike line up.</summary>
    internal static SceneObject PictureLayer(out Image image) => Kit.Picture().Fitted(ImageFit.Cover).Fill().As(out image);

    /// <summary>A framed picture under the quest's title, with a column beside it.</summary>
    protected SceneObject Card(SceneObject picture, params IEnumerable<SceneObject> side) =>
        Kit.Group(
                Kit.Box(Palette.Ink, Kit.Corner + 5).Fill(new Insets(4, 4, SideWidth + Kit.Gap, 4)).Holding(
                    picture.Fill(5).Clipped(Kit.Corner),
                    Kit.Chip(Palette.Night.WithAlpha(0.86f), Kit.LightText(size: Kit.BodyText).Bold().OneLine().As(out questTitleText))
                        .At(Anchor.TopLeft, Kit.Gap, -Kit.Gap)),
                Kit.Column(side).Spaced(Kit.Gap / 2).Gathered(Anchor.Center)
                    .Span(Anchor.BottomRight, Anchor.TopRight, new Vector2(-SideWidth - 4, 4), new Vector2(-4, -4)))
            .Sized(DashboardLayer.CardSize.X, DashboardLayer.CardSize.Y).With(new Button(Pressed));

    /// <summary>The quest's picture, whatever hides it, and the seal of a complete quest.</summary>
    protected SceneObject QuestPicture(params IEnumerable<SceneObject> overlays) =>
        Kit.Group(PictureLayer(out fullBaseImage)).Holding(overlays).Holding(
            Kit.Box(Color.Clear).Bordered(Palette.Cheese, 12).Untouchable().Fill().Hidden().As(out completedCover),
            QuestKit.Tick(110).At(Anchor.BottomLeft, 1.5f * Kit.Gap, 1.5f * Kit.Gap).As(out completedIcon));
}
