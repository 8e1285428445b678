/*
 * Plays a video and starts one delayed fade per text box, keeping the tweens so that CompleteNow
 * can cut them short, jump to the end and show all the texts.
 */
namespace Quillmoor.Game;

/// <summary>A video whose text boxes fade in, each after its own delay in seconds.</summary>
public sealed class VideoPlayerWithText(
    VideoPlayer videoPlayer,
    IReadOnlyDictionary<CanvasGroup, float> textBoxesToTimeShownMapping) : Component
{
    public const float TEXT_FADE_IN_TIME = 0.75f;

    private readonly List<Tween> fadeInTweeners = [];

    public VideoPlayer GetVideoPlayer() => videoPlayer;

    public void Play()
    {
        videoPlayer.Play();
        SetFadeInTextTimers();
    }

    /// <summary>
    /// Delays count from this call, not from the video's position.
    /// </summary>
    public void SetFadeInTextTimers()
    {
        foreach (var (textBox, delay) in textBoxesToTimeShownMapping)
            fadeInTweeners.Add(textBox.TweenAlpha(1, TEXT_FADE_IN_TIME).Delayed(delay));
    }

    /// <summary>Shows everything at once.</summary>
    public void CompleteNow()
    {
        videoPlayer.Position = videoPlayer.Length;
        // The fades are killed first, so that none still pending changes an alpha set below.
        fadeInTweeners.ForEach(fade => fade.Kill());
        fadeInTweeners.Clear();
        foreach (var textBox in textBoxesToTimeShownMapping.Keys)
            textBox.Alpha = 1;
    }
}
