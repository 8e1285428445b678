/*
 * Shows whether the horn can be sounded and carries out a sounding. Tick runs each second:
 * DetermineState derives a state from the sounding flag, the cooldown and the tokens, and
 * UpdateState applies it. A press leads through PressedHornButton to SoundHorn, which sends the
 * request; the reply arrives at OnHuntersHornSounded, and after a delay ShowResult queues the
 * result popup. Tutorials move and lock the horn through Slide and Place, and UpdateInteractable
 * combines that lock with the state.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The button that springs every baited trap at once: after a cooldown, or earlier for a horn token.</summary>
public sealed partial class HuntersHorn : TutorialConstrainedElement
{
    /// <summary>
    /// Seconds from the reply to the result popup. It is longer than the animator's 1.5 seconds of
    /// blasts, so these finish first.
    /// </summary>
    public const float TIME_UNTIL_HUNTERS_HORN_POPUP_SOWN = 2.5f;

    private const string TimeSeparator = "<size=50%> </size>:<size=50%> </size>";

    /// <summary>Static, so that a horn made by a new scene still sees the request that an earlier one sent.</summary>
    public static bool waitingForHornResponse;

    public Button button = null!;
    public HornTokenDisplay hornTokenDisplay = null!;
    public DeployedTrapGUI deployedTrapGUI = null!;

    /// <summary>The chip below the horn with its time, or "Ready!".</summary>
    public SceneObject timeChip = null!;

    /// <summary>
    /// The horn hangs 32 below the top edge when shown. Hidden, it is moved 500 above that edge,
    /// which clears its diameter of 250.
    /// </summary>
    private readonly Vector2 showPosition = new(0, -32);
    private readonly Vector2 hidePosition = new(0, 500);
    private readonly Sprite? regularIsReadySprite = Art.Get("trapping/horn-ready");
    private readonly Sprite? regularNotReadySprite = Art.Get("trapping/horn-resting");
    private Image regularButtonImage = null!;
    private SceneObject useTokensButtonImage = null!;
    private Label timeText = null!;
    private HornAnimator hornAnimator = null!;
    /// <summary>
    /// Starts as None, which DetermineState never yields, so the first real state always counts as
    /// a change and is applied.
    /// </summary>
    private State _currentState;
    private bool _isSoundingHorn;

    /// <summary>A tutorial keeps the horn from being pressed, whatever its state.</summary>
    private bool isLocked;

    /// <summary>
    /// Kept so that Place can stop a slide that is still running.
    /// </summary>
    private Tween? hornSlideTweener;
    private Tween? waitTweener;
    private List<TutorialRequirement> tutReqsToBeShown = [];

    public enum State
    {
        None,
        IsReady,
        NotReady,
        NotReadyNoTokens,
        SoundingHorn,
    }

    /// <summary>From the toot until its result is shown.</summary>
    public bool IsSounding => _isSoundingHorn;

    private static User Player => User.sharedInstance;

    public static long GetRemainingTime() => Player.GetHornRemainingTime();

    public static string IntToString(long value) => $"{value:00}";

    /// <summary>
    /// The leading unit is not padded, the later ones are: 45 gives 0:45, 754 gives 12:34 and 3725
    /// gives 1:02:05. Zero and below read as ready.
    /// </summary>
    public static string GetFormattedRemainingTime(long seconds) => seconds switch
    {
        <= 0 => LocalizationManager.Localize("Ready!"),
        < 3600 => $"{seconds / 60}{TimeSeparator}{IntToString(seconds % 60)}",
        _ => $"{seconds / 3600}{TimeSeparator}{IntToString(seconds % 3600 / 60)}{TimeSeparator}{IntToString(seconds % 60)}",
    };

    /// <summary>
    /// The picture is redone only on a change of state, whereas the time has to be rewritten each
    /// second.
    /// </summary>
    public void Tick()
    {
        DetermineState(false);
        SetTimerText(GetRemainingTime());
    }

    public void SetTimerText(long seconds) => timeText.Text = GetFormattedRemainingTime(seconds);

    /// <summary>
    /// The order sets the priority: a sounding hides the cooldown, and tokens matter only while the
    /// cooldown runs.
    /// </summary>
    public void DetermineState(bool forceStateChange) => UpdateState(
        _isSoundingHorn ? State.SoundingHorn
        : GetRemainingTime() == 0 ? State.IsReady
        : Player.inventory.GetNumOwnedHornTokens() > 0 ? State.NotReady
        : State.NotReadyNoTokens,
        forceStateChange);

    /// <summary>
    /// Forcing applies the same state again, for when something it depends on may have changed,
    /// such as whether a token can still be used. None has no case and leaves the horn's look
    /// alone.
    /// </summary>
    public void UpdateState(State newState, bool forceStateChange)
    {
        if (newState == _currentState && !forceStateChange)
            return;

        _currentState = newState;
        switch (newState)
        {
            case State.IsReady:
                SetAsIsReady();
                break;
            case State.NotReady:
                SetAsNotReady();
                break;
            case State.NotReadyNoTokens:
                SetAsNotReadyNoTokens();
                break;
            case State.SoundingHorn:
                SetAsSoundingHorn();
                break;
        }
    }

    /// <summary>
    /// In NotReady the player owns a token, so a false CanUseHornToken is answered with the daily
    /// limit message. In NotReadyNoTokens and SoundingHorn a press does nothing.
    /// </summary>
    public void PressedHornButton()
    {
        if (_currentState == State.IsReady)
            SoundHorn(false);
        else if (_currentState == State.NotReady && Player.CanUseHornToken())
            PromptUseHornToken();
        else if (_currentState == State.NotReady)
            ShowCantUseHornTokensMessage();
    }

    public void PromptUseHornToken()
    {
        var prompt = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>();
        prompt?.Init(LocalizationManager.Localize("Use Hunters Horn Token."), LocalizationManager.Localize("Use"), () =>
        {
            // SoundHorn makes its checks again, since traps and requests may have changed while
            // the prompt was open.
            SoundHorn(true);
            prompt.Close();
        });
    }

    public static void ShowCantUseHornTokensMessage() => Prompts.Tell(
        "You have exceeded the maximum number of <#FAFD00>Horn Tokens</color> that can be used in one day.");

    public void SoundHorn(bool useToken)
    {
        // A sounding needs a baited trap, no sounding in progress and no request awaiting its
        // reply. With 5 seconds left, a call without a token stops here and one with a token goes
        // on.
        bool anyTrapIsBaited = Player.GetActuallyDeployedTraps().Exists(trap => trap.cheeseQuantity > 0);
        if (!anyTrapIsBaited || _isSoundingHorn || waitingForHornResponse || (!useToken && GetRemainingTime() > 0))
            return;

        // Set, like the sounding state below, before the request goes out, so that another press
        // in the meantime is turned away.
        waitingForHornResponse = true;
        deployedTrapGUI.SetIndicatorButtonInteractable(false);
        SpawnVisualEffect();
        AudioManager.PlayEffect(SoundEffectType.Horn2);
        SetSounding(true);
        NetworkManager.sharedInstance.SoundHuntersHorn(useToken);
    }

    public void SpawnVisualEffect() => EffectManager.InstantiateEffect("StarExplosionGreen", button.Owner.WorldPosition, 0, Owner, 3);

    /// <summary>Shows a sounding. <see cref="User"/> has booked it by now, so nothing is lost when the horn is out of sight.</summary>
    public void OnHuntersHornSounded(LogItem? logItem, List<DeployedTrap>? updatedDeployedTraps)
    {
        // Without a complete result there is nothing to show, so the sounding ends at once and the
        // horn returns to the state given by its time and tokens.
        if (logItem is null || updatedDeployedTraps is null)
        {
            SetSounding(false);
            return;
        }

        hornAnimator.Activate();
        MainGUI.sharedInstance!.menuBar.RefreshActiveLayer();
        waitTweener?.Kill();
        // The sounding is ended in OnKill and not in OnComplete, so that a wait cut short, as by
        // OnDisable, does not leave the horn stuck in SoundingHorn.
        waitTweener =
            Owner.TweenDelay(TIME_UNTIL_HUNTERS_HORN_POPUP_SOWN).OnComplete(() => ShowResult(logItem)).OnKill(() => SetSounding(false));
    }

    /// <summary>
    /// Brings the horn into view but keeps it locked; SetHornInterable is what unlocks it.
    /// </summary>
    public void SlideHornButInactive() => Slide(showPosition, 0.75f);

    public void SlideHornButInactiveUndo() => Slide(hidePosition, 0.3f);

    public void SetHornInterable() => Place(showPosition, interactable: true);

    public void SetHornInterableUndo() => Place(showPosition, interactable: false);

    public Button GetHornButtonTrigger() => button;

    /// <summary>
    /// Jumps out of view without a slide and locks the horn, also stopping a slide in progress.
    /// </summary>
    public void HideElement() => Place(hidePosition, interactable: false);

    public void ShowElement() => SetHornInterable();

    public bool MeetsRequirementToBeShown() => tutReqsToBeShown.Exists(requirement => requirement.MeetsRequirement());

    /// <summary>
    /// The exact opposite of the check above, so one of HideElement and ShowElement applies at any
    /// time, never both.
    /// </summary>
    public bool MeetsRequirementToBeHidden() => !MeetsRequirementToBeShown();

    protected override void OnStart()
    {
        base.OnStart();
        Every(1, Tick);
    }

    protected override void OnEnable()
    {
        NetworkManager.sharedInstance.OnSoundHuntersHorn += OnHuntersHornSounded;
        // A horn enabled while a request is still out takes up the sounding state; otherwise a
        // leftover one is cleared. Either way the state is applied anew.
        SetSounding(waitingForHornResponse);
    }

    protected override void OnDisable()
    {
        // The manager may already be gone, as when a scene is torn down, and then there is nothing
        // to unsubscribe from.
        NetworkManager.sharedInstance.IfAlive()?.OnSoundHuntersHorn -= OnHuntersHornSounded;
        waitTweener?.Kill();
    }

    protected override void SetAnyRequirementVariables() => tutReqsToBeShown = [new(FirstTutorialIndex.HuntersHorn)];

    /// <summary>
    /// Paired by position with the checks below: hidden first, shown second.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [HideElement, ShowElement];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToBeHidden, MeetsRequirementToBeShown];

    private void SetAsIsReady() => ShowPicture(regularIsReadySprite, offersToken: false);

    /// <summary>
    /// A player who owns tokens but may not use one now sees the resting picture, not the token.
    /// </summary>
    private void SetAsNotReady() => ShowPicture(regularNotReadySprite, offersToken: Player.CanUseHornToken());

    private void SetAsNotReadyNoTokens() => ShowPicture(regularNotReadySprite, offersToken: false);

    /// <summary>
    /// Leaves the picture as it was, stops the wiggle and blocks the button until the state
    /// changes.
    /// </summary>
    private void SetAsSoundingHorn()
    {
        hornAnimator.IsBeckoning = false;
        UpdateInteractable();
    }

    /// <summary>
    /// Reads _currentState for the wiggle, so UpdateState must have stored the new state before
    /// calling this.
    /// </summary>
    private void ShowPicture(Sprite? regular, bool offersToken)
    {
        (regularButtonImage.Sprite, regularButtonImage.Enabled) = (regular, !offersToken);
        useTokensButtonImage.Active = offersToken;
        hornAnimator.IsBeckoning = _currentState == State.IsReady;
        UpdateInteractable();
    }

    /// <summary>
    /// Two independent reasons can block the button. Recomputing from both keeps a state change
    /// from undoing a tutorial's lock, and the end of a lock from enabling a horn that is sounding.
    /// </summary>
    private void UpdateInteractable() => button.Interactable = !isLocked && _currentState != State.SoundingHorn;

    /// <summary>
    /// The flag is set first because DetermineState reads it.
    /// </summary>
    private void SetSounding(bool isSounding)
    {
        _isSoundingHorn = isSounding;
        DetermineState(true);
    }

    private void ShowResult(LogItem logItem)
    {
        // The map is held still while the result is up, and the popup's callback sets it moving
        // again.
        deployedTrapGUI.SetMapMovement(false);
        FullScreenPopupManager.sharedInstance.InstantiateQueuedPopup<HuntersHornFullScreenPopup>(
            [logItem], _ => deployedTrapGUI.SetMapMovement(true));
    }

    private void Slide(Vector2 to, float seconds)
    {
        Owner.Active = true;
        // Placing the horn where it already is stops an earlier slide and locks the button, so the
        // new slide starts from the present position.
        Place(Owner.AnchoredPosition, interactable: false);
        hornSlideTweener = Owner.TweenAnchored(to, seconds);
    }

    private void Place(Vector2 position, bool interactable)
    {
        // Must come before the position is set, or a running slide would go on to overwrite it.
        hornSlideTweener?.Kill();
        Owner.AnchoredPosition = position;
        isLocked = !interactable;
        UpdateInteractable();
    }
}
