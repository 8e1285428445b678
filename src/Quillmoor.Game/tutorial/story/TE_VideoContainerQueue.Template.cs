/*
 * Builds a story video out of one still picture, which the player's progress scales up while
 * captions fade in over it. Panel starts, text fades and the clip's length all derive from the
 * captions' order and number, so they stay in step. The scheduling code then works from the start
 * times and fades set here.
 */
namespace Quillmoor.Game;

public sealed partial class TE_VideoContainerQueue
{
    private const float PANEL_TIME = 3;
    private const float CAPTION_DELAY = 0.4f;
    private const float FINAL_ZOOM = 1.12f;

    /// <summary>A picture that slowly draws nearer, with one panel per caption: the first above, the others below.</summary>
    public static TE_VideoContainerQueue Template(string picture, params IReadOnlyList<string> captions) =>
        Prefab.Of<TE_VideoContainerQueue>(video =>
        {
            var still = Kit.Picture(picture).Fill();
            // Three captions make 9 seconds; at 4.5 the progress is 0.5 and the scale 1.06. At
            // least one caption is needed, as the player divides by the length.
            video.videoPlayer =
                new VideoPlayer(captions.Count * PANEL_TIME, progress => still.SetScale(float.Lerp(1, FINAL_ZOOM, progress)));
            video.panelStartTimes = [.. captions.Select((_, panel) => panel * PANEL_TIME)];
            var boxes = captions.Select(caption => Kit.Panel(Kit.Text(caption, 46).Bold()).With(new CanvasGroup { Alpha = 0 })).ToList();
            // Panels that start at 0, 3 and 6 seconds get their texts at 0.4, 3.4 and 6.4.
            video.textBoxTimeFades =
                [.. boxes.Select((box, panel) => new TextBoxTimeFade(box.Require<CanvasGroup>(), panel * PANEL_TIME + CAPTION_DELAY))];
            return Kit.Group(
                Kit.Group(
                    still,
                    Kit.Column(boxes.Take(1)).DockTop(3 * Kit.Gap),
                    Kit.Column(boxes.Skip(1)).DockBottom(new Insets(3 * Kit.Gap, 0, 3 * Kit.Gap, 200)),
                    Kit.Group().Fill().With(new Button(video.SkipToNextPanel)).Named("NextPanel"),
                    Kit.Button("Continue", video.ContinueButtonClicked).At(Anchor.Bottom, 0, 3 * Kit.Gap)
                        .With(out video.continueButtonCanvasGroup, new CanvasGroup { Alpha = 0 }).Hidden().As(out video.continueButton))
                    .Fill().With(video.videoPlayer).Hidden().As(out video.container)).Fill();
        });
}
