/*
 * Runs one visit to a trap slot as a small state machine: a trap list, a cheese list, the set-up
 * itself, and the view of a squire on the road. Init or InitSquire must come first, since they
 * make the draft that the rest reads. A pressed row is only previewed; confirming it writes the
 * choice to the draft and returns to the set-up. Deploying, rebaiting, recalling and the squire's
 * orders go through the base class's Request, and the screen is redrawn or closed from the reply.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The trap screen: choose a trap and its cheese, deploy, rebait and recall it, or send it out with a squire.</summary>
public sealed partial class DeployedTrapFullScreenPopupUpdated : TrapScreen
{
    /// <summary>
    /// Raised by FinishChoosing after a confirmed choice that leaves both trap and cheese set, so
    /// it can come again when either is changed.
    /// </summary>
    public Action OnTrapAndCheeseSet = () => { };

    /// <summary>The squire who is to carry the trap, or is carrying it.</summary>
    private Squire? _squire;

    /// <summary>
    /// The row that Confirm will act on, its type telling trap from cheese. While it is null,
    /// Confirm does nothing unless a squire is en route.
    /// </summary>
    private ArchetypeSelector? _currentSelectedArchetypeSelector;
    /// <summary>
    /// Amount for the pending cheese row; back to zero when a different row is picked.
    /// </summary>
    private int _currentSelectedQuantity;

    public override void Init(DeployedTrap? deployedTrap, int slotIndex)
    {
        // First, because currentlyDeployedTrap below is read from the draft that this makes.
        BeginWithSlot(deployedTrap, slotIndex);
        // No record means an empty slot, so choosing starts at once. The squire test also fills
        // _squire, which speeding up and aborting need.
        if (currentlyDeployedTrap is null)
            BeginChoosing();
        else if (IsSquireBeingDeployed(slotIndex))
            ChangeMainDisplayState(MainDisplayState.SquireDeployed);
        else
            ShowDeployedTrap();

        deployedTrapTutorial?.StartTutorial();
        updateDeployedTrapTutorialHelper?.StartTutorial();
        GameLog.Info($"trapTODeploy LocationData: {trapToDeploy.locationData.ToGeoPair()}");
    }

    public void InitSquire(Squire squire, int slotIndex, LocationData targetLocationData)
    {
        _squire = squire;
        // The draft takes the squire's destination as its place, whereas BeginWithSlot puts a new
        // trap where the player is.
        Begin(new TrapDraft(slotIndex, targetLocationData));
        BeginChoosing();
        squireDeployPopupTutorial?.StartTutorial();
    }

    public void ShowPreviewTrapImage()
    {
        // The list opens from here only for a slot without a record, and no longer once the base
        // class has set the flag.
        if (currentlyDeployedTrap is null && !_dontRefreshElementsOnIconClicked)
            TrapPressed();
    }

    public void ShowPreviewCheeseImage() => CheesePressed();

    public void TrapPressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        RemoveToast();
        RebuildTrapList();
        ChangeMainDisplayState(MainDisplayState.TrapSelector);
    }

    public void CheesePressed()
    {
        // Cheese can be picked only from the set-up view; in any other state the press is ignored.
        if (_currentMainDisplayState != MainDisplayState.TrapDisplay)
            return;

        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        RemoveToast();
        RebuildCheeseList();
        ChangeMainDisplayState(MainDisplayState.CheeseSelector);
    }

    public override void RebuildCheeseList()
    {
        base.RebuildCheeseList();
        // The base call replaced the rows, so the old selection points at a discarded one and is
        // looked up anew. It becomes null if the chosen cheese has no row, as when the draft has
        // borrowed the last of it.
        _currentSelectedArchetypeSelector =
            archetypeSelectors.OfType<CheeseArchetypeSelector>().FirstOrDefault(row => IsChosen(row.cheese.archetype));
        _currentSelectedArchetypeSelector?.SetSelectedState(true);
    }

    public override void TrapArchetypeSelectorPressed(TrapArchetypeSelector selector, TrapArchetype pressedTrapArcheype)
    {
        // The pool shown is that of the pressed trap with the draft's cheese and place; the draft
        // itself changes only on Confirm.
        if (Select(selector, pressedTrapArcheype))
            ShowCatchPool(catchPoolDisplay, trap: pressedTrapArcheype);
    }

    public override void CheeseArchetypeSelectorPressed(CheeseArchetypeSelector selector, CheeseArchetype pressedCheeseArcheype)
    {
        if (!Select(selector, pressedCheeseArcheype))
            return;

        // An amount picked for the previous cheese must not carry over to this one.
        _currentSelectedQuantity = 0;
        cheeseQuantityText.Text = CHEESE_QUANTITY_NONE_STRING;
        ShowCatchPool(catchPoolDisplay, cheese: pressedCheeseArcheype);
    }

    public override void ConfirmButtonPressed()
    {
        // A squire on the road takes precedence: the same button then buys speed, whatever row is
        // selected.
        if (_squire is { IsEnRoute: true })
            SpeedUpSquire();
        else if (_currentSelectedArchetypeSelector is TrapArchetypeSelector trapRow)
            TrapSelected(trapRow.trap.archetype);
        else if (_currentSelectedArchetypeSelector is CheeseArchetypeSelector cheeseRow)
            CheeseSelected(cheeseRow.cheese.archetype, _currentSelectedQuantity);
    }

    public void ConfirmButtonPressed_TrapSelected()
    {
        ConfirmButtonPressed();
        TutorialConfirmedTrapSelection();
    }

    public override void TrapSelected(TrapArchetype trapArchetype)
    {
        // The draft has to hold the trap before FinishChoosing runs, as that tests whether the
        // set-up is complete.
        ConfirmSelectedTrap(trapArchetype);
        editTrapButton.Active = true;
        FinishChoosing(TutorialConfirmedTrapSelection, trapImage.Owner);
    }

    public override void CheeseSelected(CheeseArchetype cheeseArchetype, int quantity)
    {
        _currentSelectedQuantity = quantity;
        ConfirmSelectedCheese(cheeseArchetype, quantity);
        FinishChoosing(TutorialConfirmedCheeseSelection, cheeseImageElement.Owner);
    }

    public void CancelButtonPressed()
    {
        // Only the pending row is dropped; the draft keeps what was confirmed earlier.
        _currentSelectedArchetypeSelector = null;
        if (_currentMainDisplayState != MainDisplayState.SquireDeployed)
            ChangeMainDisplayState(MainDisplayState.TrapDisplay);
    }

    public void DeployPressed()
    {
        if (!IsValidDeployement())
            return;

        Submit(draft.Deploy, () =>
        {
            // By now the draft has adopted the placed trap, so the slot has a record to show. The
            // tutorial's signal comes last, when the screen is already redrawn.
            ShowDeployedTrap();
            Celebrate("Trap set!");
            SuccessfullyDeployedTrap();
        });
    }

    /// <summary>
    /// Works on the player's record of the slot, so a trap must stand there. Rebait writes the new
    /// load to it before the reply and puts the old one back on failure.
    /// </summary>
    public void UpdatePressed() => Submit(draft.Rebait, () =>
    {
        ShowDeployedTrap();
        Celebrate("Fresh cheese!");
        SuccessfullyUpdatedTrap();
    });

    public void RecallPressed()
    {
        if (!TutorialManager.HasCompleted(FirstTutorialIndex.UpdatedDeployedTrap))
        {
            Prompts.Refuse("You are not allowed to recall your trap at this moment.");
            return;
        }

        Prompts.Ask("Are you sure you want to recall this trap?", "Recall", question => Request(draft.Recall, succeeded =>
        {
            // A failed recall closes only the question and leaves the screen open.
            CloseIf(succeeded);
            question.Close();
        }));
    }

    public void SendSquirePressed() => Prompts.Ask("Are you sure you want to send this squire?", "Send", question =>
    {
        if (_squire is not { } squire || !IsValidDeployement())
            return;

        Request(done => draft.SendWith(squire, done), succeeded =>
        {
            question.Close();
            if (!succeeded)
                return;

            // SendWith put a different Squire object, the one with the journey, into the player's
            // list. It replaces the one held here, so that speeding up and aborting work on the
            // squire that is travelling.
            _squire = Player.squires[Player.GetSquireSlot(squire)];
            ChangeMainDisplayState(MainDisplayState.SquireDeployed);
            deployButtonPointer.Active = false;
            SuccessfullyDeployedTrapWithSquire();
        });
    });

    public void SpeedUpSquire()
    {
        int cost = SquireSpeedUp.Cost(_squire!);
        // Having exactly the cost is enough.
        if (Player.gems >= cost)
            AskToSpeedUp(_squire!);
        else
            Prompts.Tell(
                $"It cost <#FAFD00>{cost} gems</color> to speed up this squire but you only have <#FAFD00>{Player.gems} gems</color>.");
    }

    public void AbortSquire() => AskToAbort(_squire!);

    public override void PerformCloseAction()
    {
        // Closing starts at most one lesson: the horn first, and the squire lesson only on a later
        // close, once the horn is completed.
        if (!TutorialManager.HasCompleted(FirstTutorialIndex.HuntersHorn))
            TutorialManager.sharedInstance?.StartTutorial(FirstTutorialIndex.HuntersHorn);
        else if (!TutorialManager.HasCompleted(SquireInfoStageIndex.DeploySquireFinished))
            TutorialManager.sharedInstance?.StartTutorial(SquireInfoStageIndex.DeploySquireFinished);

        base.PerformCloseAction();
    }

    protected override void OnTrapActivated(DeployedTrap record)
    {
        base.OnTrapActivated(record);
        // The base has already updated the amount and the statistics; only the effect depends on
        // the trap being in view.
        if (_currentMainDisplayState == MainDisplayState.TrapDisplay)
            PlayTrapEffect();
    }

    /// <summary>
    /// Assigns as well as tests: _squire becomes the slot's carrier, or null if there is none.
    /// </summary>
    private bool IsSquireBeingDeployed(int slotIndex) => (_squire = Player.GetSquireFromDeployedTrapSlotIndex(slotIndex)) is not null;

    private void BeginChoosing()
    {
        emptyCheeseIcon.TweenAlpha(CHEESE_BUTTON_EMPTY_PULSE_ALPHA, CHEESE_BUTTON_EMPTY_PULSE_TIME).Looped(yoyo: true);
        TrapPressed();
    }

    /// <summary>False if the row is the selected one already.</summary>
    private bool Select(ArchetypeSelector row, Archetype archetype)
    {
        if (row == _currentSelectedArchetypeSelector)
            return false;

        SetCurrentArchetypeInfo(archetype);
        _currentSelectedArchetypeSelector?.SetSelectedState(false);
        _currentSelectedArchetypeSelector = row;
        // Until the first lesson is done, the hint moves on from the row to its set button.
        if (!TutorialManager.HasCompleted(FirstTutorialIndex.DeployTrap))
        {
            row.UnsetAsTutorialElement();
            row.SetSetButtonLoopingPointerVisibility(true);
        }

        return true;
    }

    /// <summary>
    /// Written straight to the draft: unlike cheese, a trap is not borrowed from the inventory
    /// while it is being chosen, but taken out when it is placed.
    /// </summary>
    private void ConfirmSelectedTrap(TrapArchetype trapArchetype) => trapToDeploy.trapArchetype = trapArchetype;

    private void ConfirmSelectedCheese(CheeseArchetype cheese, int quantity)
    {
        // The draft may store less than was asked: with 12 in the inventory and none in the slot,
        // asking for 15 gives 12.
        draft.SetCheese(cheese, quantity);
        OfferOnly(SubmitButton);
    }

    private void FinishChoosing(Action confirmed, SceneObject picture)
    {
        // Cleared so that a further Confirm does not repeat the choice. The view is back on the
        // set-up before any listener is told.
        _currentSelectedArchetypeSelector = null;
        ChangeMainDisplayState(MainDisplayState.TrapDisplay);
        Punch(picture);
        if (IsValidDeployement())
            OnTrapAndCheeseSet();
        confirmed();
    }

    /// <summary>Sends the set-up. If that fails the screen stays as it was, so that the player can try again.</summary>
    private void Submit(Action<Action<bool>> send, Action onSuccess) => Request(send, succeeded =>
    {
        if (!succeeded)
        {
            // A failed request ends with the loan being made anew, which can lower the amount to
            // what the inventory still has, so the number is drawn again.
            ShowCheeseQuantity();
            return;
        }

        deployButtonPointer.Active = false;
        onSuccess();
    });
}
