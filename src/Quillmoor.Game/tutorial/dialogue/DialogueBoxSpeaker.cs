/*
 * Stacks four pictures into a portrait and animates the eyes and mouth by swapping sprites on
 * timed sequences. Each sequence ends by calling the method that built it, so it loops until
 * killed. Enabling the component starts both loops and disabling it stops both; SpokenBlock also
 * starts the mouth when writing begins and stops it when writing ends.
 */
namespace Quillmoor.Game;

/// <summary>The speaker's portrait, which blinks and moves its mouth while text is being written.</summary>
public sealed class DialogueBoxSpeaker : Component
{
    /// <summary>
    /// Converts the frame counts to seconds: 4 open and 3 closed frames make a mouth cycle of 7 /
    /// 24, about 0.29 s. Being a float, it keeps those divisions from truncating to 0.
    /// </summary>
    private const float REF_FRAMES_PER_SECOND = 24;
    private const int NUM_FRAMES_OPEN_MOUTH = 4;
    private const int NUM_FRAMES_CLOSED_MOUTH = 3;
    private const int NUM_FRAMES_CLOSED_EYES = 2;
    private const float EYES_OPENED_TIME_MIN = 4;
    private const float EYES_OPENED_TIME_MAX = 7;

    private SpeakerNameAndState speakerNameAndState;
    private Image characterBodyImage = null!;
    private Image characterHeadgearImage = null!;
    private Image characterEyesImage = null!;
    private Image characterMouthImage = null!;
    private Tween? blinkingSequence;
    private Tween? talkingSequence;

    public enum SpeakerNameAndState
    {
        TAVIK_HAPPY,
        TAVIK_SAD,
    }

    public bool IsTalking => talkingSequence?.IsRunning == true;

    public static DialogueBoxSpeaker Template() => Prefab.Of<DialogueBoxSpeaker>(speaker => Kit.Group(
        Kit.Picture().Fill().As(out speaker.characterBodyImage),
        Kit.Picture().Fill().As(out speaker.characterEyesImage),
        Kit.Picture().Fill().As(out speaker.characterMouthImage),
        Kit.Picture().Fill().As(out speaker.characterHeadgearImage)).Sized(300));

    public void SetSpeakerNameAndState(SpeakerNameAndState state)
    {
        // Stored first because Layer reads it; running loops carry on and use the new face from
        // their next sprite change.
        speakerNameAndState = state;
        SetInitialSprites();
    }

    public void StartTalking()
    {
        talkingSequence?.Kill();
        characterMouthImage.Sprite = Layer("mouth-open");
        talkingSequence = Owner.Sequence()
            .InsertCallback(NUM_FRAMES_OPEN_MOUTH / REF_FRAMES_PER_SECOND, CloseMouth)
            .InsertCallback((NUM_FRAMES_OPEN_MOUTH + NUM_FRAMES_CLOSED_MOUTH) / REF_FRAMES_PER_SECOND, StartTalking);
    }

    public void StopTalking()
    {
        // The kill can land while the mouth is open, hence the explicit close.
        talkingSequence?.Kill();
        CloseMouth();
    }

    public void PerformBlink()
    {
        blinkingSequence?.Kill();
        characterEyesImage.Sprite = Layer("eyes-open");
        // Drawn anew for each blink: with 5, the eyes close at 5 s and reopen about 0.08 s later.
        float openFor = Chance.Range(EYES_OPENED_TIME_MIN, EYES_OPENED_TIME_MAX);
        blinkingSequence = Owner.Sequence()
            .InsertCallback(openFor, () => characterEyesImage.Sprite = Layer("eyes-closed"))
            .InsertCallback(openFor + NUM_FRAMES_CLOSED_EYES / REF_FRAMES_PER_SECOND, PerformBlink);
    }

    protected override void OnCreate() => SetInitialSprites();

    // The main scene holds dozens of speakers; only one that can be seen is animated.
    protected override void OnEnable()
    {
        PerformBlink();
        StartTalking();
    }

    protected override void OnDisable()
    {
        // Eyes caught shut stay so until PerformBlink opens them on the next enable.
        blinkingSequence?.Kill();
        StopTalking();
    }

    private void SetInitialSprites()
    {
        characterBodyImage.Sprite = Layer("body");
        characterHeadgearImage.Sprite = Layer("headgear");
        characterEyesImage.Sprite = Layer("eyes-open");
        CloseMouth();
    }

    private void CloseMouth() => characterMouthImage.Sprite = Layer("mouth-closed");

    /// <summary>
    /// Every state but TAVIK_SAD gets the happy set, so a new state with its own art needs a case
    /// here.
    /// </summary>
    private Sprite? Layer(string name) =>
        Art.Get($"guide/{(speakerNameAndState == SpeakerNameAndState.TAVIK_SAD ? "sad" : "happy")}/{name}");
}
