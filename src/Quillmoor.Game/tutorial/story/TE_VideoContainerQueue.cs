/*
 * Plays a video panel by panel. SchedulePanel sets timers for sounds, texts and music, and starts
 * a routine that waits for the next panel and then calls it again. A skip before the last panel
 * moves the position to the panel's end and reschedules in the same way. When the clip ends, the
 * continue button fades in, and pressing it runs Completed and closes the video.
 */
namespace Quillmoor.Game;

/// <summary>One video of the story, cut into panels that a tap skips through, with timed text boxes, sounds and music.</summary>
public sealed partial class TE_VideoContainerQueue : ShownBlock
{
    public const float TEXT_BOX_FADE_IN_TIME = 0.75f;
    public const float CONTINUE_BUTTON_FADE_IN_TIME = 1;

    public List<TextBoxTimeFade> textBoxTimeFades = [];
    public List<AudioClipTimes> audioClipTimes = [];

    /// <summary>Ascending.</summary>
    public List<float> panelStartTimes = [];

    public AudioClip? changedBackgroundMusic;

    /// <summary>0 or less for never.</summary>
    public float changeBackgroundMusicTime;

    /// <summary>Runs when the player presses continue.</summary>
    public Action Completed = () => { };

    private SceneObject container = null!;
    private Button continueButton = null!;
    private CanvasGroup continueButtonCanvasGroup = null!;
    private VideoPlayer videoPlayer = null!;
    private Tween? _textFadeSequence;
    private Tween? _audioShotSequence;
    private Tween? _backgroundMusicChangeTweener;
    private Routine? _currentPanelCoroutine;

    private float Now => videoPlayer.Position;

    private bool IsOnLastPanel => GetCurrentPanelIndex() >= panelStartTimes.Count - 1;

    public override void SetAsTutorialElement_Show() => Open();

    public override void UnsetAsTutorialElement() => Close();

    public void Open()
    {
        // Close kills old fades, which turns their texts opaque, so the alphas are reset only
        // after it.
        Close();
        textBoxTimeFades.ForEach(box => box.canvasGroup.Alpha = 0);
        container.SetActive(true);
        videoPlayer.Play();
        SchedulePanel();
    }

    public void Close()
    {
        container.SetActive(false);
        continueButton.Owner.SetActive(false);
        videoPlayer.Stop();
        CancelSchedule();
    }

    public void ContinueButtonClicked()
    {
        Completed();
        Close();
    }

    public void SkipToNextPanel()
    {
        // Read before the jump, which can itself land on the last panel. With starts 0, 3 and 6
        // and a length of 9, a tap at 4 goes to 6 and reschedules; one at 7 goes to 9 and only
        // completes the texts.
        bool wasOnLastPanel = IsOnLastPanel;
        videoPlayer.Position = GetNextPanelEndTime();
        if (wasOnLastPanel)
            _textFadeSequence?.Kill();
        else
            SchedulePanel();
    }

    public void ShowContinueButton()
    {
        continueButton.Owner.SetActive(true);
        continueButton.Interactable = false;
        continueButtonCanvasGroup.Alpha = 0;
        continueButtonCanvasGroup.TweenAlpha(1, CONTINUE_BUTTON_FADE_IN_TIME).OnComplete(() => continueButton.Interactable = true);
    }

    /// <summary>−1 before the first panel has begun.</summary>
    public int GetCurrentPanelIndex() => panelStartTimes.TakeWhile(start => start <= Now).Count() - 1;

    /// <summary>
    /// Before the first panel the index is −1, so this gives the first start; with no panels at all
    /// it gives the length.
    /// </summary>
    public float GetNextPanelEndTime() => IsOnLastPanel ? videoPlayer.Length : panelStartTimes[GetCurrentPanelIndex() + 1];

    protected override void OnCreate()
    {
        base.OnCreate();
        videoPlayer.LoopPointReached += ShowContinueButton;
    }

    private void CancelSchedule()
    {
        _textFadeSequence?.Kill();
        _audioShotSequence?.Kill();
        _backgroundMusicChangeTweener?.Kill();
        _currentPanelCoroutine?.Stop();
    }

    private void SchedulePanel()
    {
        // Delays are measured from the current position, so those set before a jump no longer fit.
        CancelSchedule();
        SetAudioShotTimers();
        SetBackgroundMusicChangeTimer();
        SetFadeInTextTimers();
        UpdatePanelView();
    }

    private void SetAudioShotTimers()
    {
        // From the panel's start, since playback passes it by a fraction of a frame.
        float start = panelStartTimes.ElementAtOrDefault(GetCurrentPanelIndex());
        float end = GetNextPanelEndTime();
        var shots = Owner.Sequence();
        // The end is excluded, so a sound right on a boundary belongs to the next panel alone. One
        // that is already due gets a delay of 0.
        foreach (var (clip, time) in audioClipTimes.Where(shot => shot.audioClipStartTime >= start && shot.audioClipStartTime < end))
            shots.InsertCallback(MathF.Max(0, time - Now), () => AudioManager.PlayEffect(clip, AudioManager.InterfaceVolume, 1));
        _audioShotSequence = shots;
    }

    private void SetFadeInTextTimers()
    {
        // Takes in the boxes of earlier panels too, so that a skipped text still appears.
        var boxes = textBoxTimeFades.FindAll(box => box.fadeInStartTime < GetNextPanelEndTime());
        var fades = Owner.Sequence();
        foreach (var (group, start) in boxes)
            fades.Insert(MathF.Max(0, start - Now), group.TweenAlpha(1, TEXT_BOX_FADE_IN_TIME));
        // Killing the fades, by a skip or the next schedule, leaves these texts fully visible
        // instead of half faded.
        _textFadeSequence = fades.OnKill(() => boxes.ForEach(box => box.canvasGroup.Alpha = 1));
    }

    private void SetBackgroundMusicChangeTimer()
    {
        if (changedBackgroundMusic is null || changeBackgroundMusicTime <= 0)
            return;
        // Only the rest is waited for: a change at 5 seconds, rescheduled at 3, waits 2.
        _backgroundMusicChangeTweener = Owner.TweenDelay(changeBackgroundMusicTime - Now)
            .OnComplete(() => AudioManager.PlayMusic(changedBackgroundMusic, 1));
    }

    private void UpdatePanelView()
    {
        // The last panel has no successor; there the player's LoopPointReached brings up the
        // continue button.
        if (!IsOnLastPanel)
            _currentPanelCoroutine = StartRoutine(AwaitNextPanel(GetNextPanelEndTime()));
    }

    private IEnumerable<Wait> AwaitNextPanel(float start)
    {
        yield return Wait.Until(() => Now >= start);
        // Comes last because it stops this very routine before it starts the next one.
        SchedulePanel();
    }
}
