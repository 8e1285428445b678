/*
 * Shows the trap of one slot, looked up in the user's data by slot number at each read, so the
 * indicator holds no trap of its own. The bar calls Refresh every second, which sorts the slot
 * into one of four states and switches its images. A press goes first to the squire dialog and
 * otherwise opens the trap popup, which halts the map. Trap activations and the horn play an
 * effect only while the map layer shows. Tutorial steps decide whether the slot pulses, is locked
 * or looks normal.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>One trap slot: empty, counting down, out of cheese, or on its way with a squire.</summary>
public sealed partial class DeployedTrapIndicator : TutorialConstrainedElement, ITutorialElement
{
    /// <summary>
    /// These two are positions in the list that InitSetTutorialActions builds; change both
    /// together.
    /// </summary>
    public const int TUT_SET_ACTION_INDEX_PULSE = 0;
    public const int TUT_SET_ACTION_INDEX_UNHIGHLIGHT_NOT_INTERACTABLE = 1;

    private const float FullRingSeconds = 3600;
    private const float EffectSeconds = 3;

    /// <summary>From one slot's effect to the next after the horn.</summary>
    private const float RippleSeconds = 0.25f;

    private static readonly Color Darkened = new(0.3f, 0.3f, 0.3f);

    public int slot;
    public DeployedTrapGUI deployedTrapGUI = null!;

    /// <summary>Follows tutorial progress. Other screens lock the slot through <see cref="SetButtonInteractable"/>.</summary>
    public Button selectButton = null!;

    public EffectBehaviour? particleEffect;

    private CanvasGroup buttonLock = null!;
    private SceneObject highlightCover = null!;
    private SceneObject loopingPointerImage = null!;
    private Image circleArchetypeElement = null!;
    private Image timerMainbackground = null!;
    private Image timerFill = null!;
    private SceneObject timePlate = null!;
    private Label timeText = null!;
    private SceneObject noCheeseIndicatorIcon = null!;
    private Image emptyIcon = null!;
    private SceneObject squireGround = null!;
    private WalkingSquire walkingSquire = null!;
    private List<TutorialRequirement> requirementsToPulse = [];
    private List<TutorialRequirement> requirementsToBeUnselectable = [];

    /// <summary>A record without a server id counts as none.</summary>
    public DeployedTrap? deployedTrap => User.sharedInstance.GetDeployedTrapAtSlotIndex(slot) is { id: not null } trap ? trap : null;

    public List<Action> SetTutorialActions { get; set; } = [];

    private static MenuBar Menu => MainGUI.sharedInstance!.menuBar;

    private static bool IsMapShowing => Menu.activeLayerName == MenuBar.LayerName.MAP;

    public void Refresh(Sprite? ringBackground, Sprite? emptySprite)
    {
        // One lookup serves the whole refresh, so the flags below all describe the same trap.
        var trap = deployedTrap;
        bool isCarried = trap?.IsWaitingOnSquireToDeploy() == true;
        bool isStanding = trap is not null && !isCarried;
        // The flags leave four states: no trap is empty, a trap waiting on a squire is carried, a
        // standing trap with 5 cheese counts down, and one with 0 shows the cheese warning.
        bool isCounting = isStanding && trap!.cheeseQuantity > 0;

        (emptyIcon.Sprite, emptyIcon.Enabled) = (emptySprite, trap is null);
        (timerMainbackground.Sprite, timerMainbackground.Enabled) = (ringBackground, trap is not null);
        // Null clears the picture of a trap that has left the slot or is still on its way.
        circleArchetypeElement.Sprite = isStanding ? trap!.trapArchetype?.GetCircleSprite() : null;
        circleArchetypeElement.Look = isCounting ? Look.Normal : Look.Grey;
        noCheeseIndicatorIcon.Active = isStanding && !isCounting;
        timerFill.Enabled = timePlate.Active = isCounting;
        squireGround.Active = isCarried;

        // The ring covers one hour: 1800 seconds left fill half of it, and 7200 are capped at a
        // full ring. For a carried trap, the squire is found by the id of the trap he is to
        // deploy.
        if (isCounting)
            (timerFill.FillAmount, timeText.Text) =
                (MathF.Min(1, trap!.GetRemainingTime() / FullRingSeconds), trap.GetFormattedRemainingTime());
        else if (isCarried)
            walkingSquire.Slot = User.sharedInstance.squires.FindIndex(squire => squire.trapToDeploy?.id == trap!.id);
    }

    public void Pressed()
    {
        // While the user picks a slot for a squire, the press belongs to that dialog and must not
        // open the popup too.
        if (deployedTrapGUI.ShouldSquireHandleThisSlotPress(slot))
            return;

        if (!IsMapShowing)
            Menu.TransitionToLayer(MenuBar.LayerName.MAP, false);

        // Leaves before the map is halted, as without a popup no closing callback would release
        // it.
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<DeployedTrapFullScreenPopupUpdated>() is not { } screen)
            return;

        // An empty slot passes null for the trap, so the popup has only the slot number to go by.
        screen.Init(deployedTrap, slot);
        screen.exitedPopupCallback += OnPopupClosed;
        deployedTrapGUI.SetMapMovement(false);
    }

    /// <summary>
    /// Until the HuntersHorn step is completed, closing the popup leaves the map halted.
    /// </summary>
    public void OnPopupClosed(FullScreenPopup popup)
    {
        if (TutorialManager.HasCompleted(FirstTutorialIndex.HuntersHorn))
            deployedTrapGUI.SetMapMovement(true);
    }

    public void SetDarken(bool value)
    {
        // Inactive images are included so that one switched on later matches the rest. The time
        // label is no Image and has to be appended.
        foreach (var graphic in Owner.GetAllInChildren<Image>(includeInactive: true).Append<Graphic>(timeText))
            graphic.Color = value ? Darkened : Color.White;
    }

    /// <summary>
    /// A press needs this lock and selectButton both open, so unlocking here does not lift a
    /// tutorial lock.
    /// </summary>
    public void SetButtonInteractable(bool setInteractable) => buttonLock.Interactable = setInteractable;

    /// <summary>
    /// Any other unlock, such as the bar's after the horn, can free the slot before the condition
    /// holds.
    /// </summary>
    public void SetAsUnselectableUntil(Func<bool> waitUntilFunc)
    {
        SetButtonInteractable(false);
        When(waitUntilFunc, () => SetButtonInteractable(true));
    }

    public void SpawnVisualEffectForTrapActivation()
    {
        // Checked here again because the ripple calls this after a delay, when the slot may have
        // been emptied.
        if (deployedTrap?.trapArchetype is not { } trap)
            return;

        particleEffect = EffectManager.InstantiateEffectLocal(trap.GetSpecialEffect(), default, Owner, EffectSeconds);
        // Finishes a running punch first, so that a new one starts from the slot's normal size.
        Owner.KillTweens(complete: true);
        Owner.TweenPunch(0.25f, 0.5f);
    }

    public void OnActivateDeployedTrap(DeployedTrap activatedDeployedTrap, CatchResults catchResults)
    {
        if (!IsMapShowing || !Holds(activatedDeployedTrap))
            return;

        // Updates the row before the effect, so cheese and time already reflect the activation.
        deployedTrapGUI.Refresh();
        SpawnVisualEffectForTrapActivation();
    }

    public void OnSoundHuntersHorn(LogItem? logItem, List<DeployedTrap>? updatedDeployedTraps)
    {
        // Slots fire one after the other: slot 0 at once, slot 3 after 0.75 seconds. A missing log
        // item, or a list without this slot's trap, gives no effect.
        if (logItem is not null && IsMapShowing && updatedDeployedTraps?.Exists(Holds) == true)
            After(slot * RippleSeconds, SpawnVisualEffectForTrapActivation);
    }

    public Button GetButtonOnClickEvent() => selectButton;

    public void PulseImage() => SetTutorialLook(pulses: true, selectable: true);

    public void SetAsUnselectable() => SetAsVisibleButNotSelectable();

    public void ShowElement() => SetAsNormalState();

    public void SetAsVisibleButNotSelectable() => SetTutorialLook(pulses: false, selectable: false);

    public void SetAsNormalState() => SetTutorialLook(pulses: false, selectable: true);

    public void InitSetTutorialActions() => SetTutorialActions = [PulseImage, SetAsVisibleButNotSelectable];

    public void SetTutorialElement(int actionIndex) => SetTutorialActions[actionIndex]();

    public void UnsetAsTutorialElement() => SetAsNormalState();

    protected override void OnCreate()
    {
        InitSetTutorialActions();
        NetworkManager.sharedInstance.OnActivateDeployedTrap += OnActivateDeployedTrap;
        NetworkManager.sharedInstance.OnSoundHuntersHorn += OnSoundHuntersHorn;
    }

    protected override void OnDestroy()
    {
        // Comes before the early return, so the base cleanup runs even when the network manager is
        // gone.
        base.OnDestroy();
        if (NetworkManager.sharedInstance.IfAlive() is not { } network)
            return;

        network.OnActivateDeployedTrap -= OnActivateDeployedTrap;
        network.OnSoundHuntersHorn -= OnSoundHuntersHorn;
    }

    /// <summary>
    /// Depends on `slot`. The first slot pulses at steps 2 and 7 and is locked at 0, 1, 4, 5 and 6.
    /// The other slots never pulse and are locked at steps 0 to 9 except 3.
    /// </summary>
    protected override void SetAnyRequirementVariables()
    {
        requirementsToPulse = AtSteps(slot == 0 ? [2, 7] : []);
        requirementsToBeUnselectable = AtSteps(slot == 0 ? [0, 1, 4, 5, 6] : [0, 1, 2, 4, 5, 6, 7, 8, 9]);

        static List<TutorialRequirement> AtSteps(int[] steps) =>
            [.. steps.Select(step => new TutorialRequirement((FirstTutorialIndex)step))];
    }

    /// <summary>
    /// Runs parallel to the condition list below: action and condition belong together by position,
    /// so reorder both or neither.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [PulseImage, SetAsUnselectable, ShowElement];

    /// <summary>
    /// The conditions read the step lists when called, not now. The constant true stands last, for
    /// the steps that neither list names.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions =
    [
        () => requirementsToPulse.Exists(requirement => requirement.MeetsExactRequirements()),
        () => requirementsToBeUnselectable.Exists(requirement => requirement.MeetsExactRequirements()),
        () => true,
    ];

    /// <summary>
    /// Compares ids instead of references, so another object for the same trap matches as well.
    /// </summary>
    private bool Holds(DeployedTrap trap) => deployedTrap is { } held && held.id == trap.id;

    private void SetTutorialLook(bool pulses, bool selectable)
    {
        highlightCover.Active = loopingPointerImage.Active = pulses;
        selectButton.Interactable = selectable;
    }
}
