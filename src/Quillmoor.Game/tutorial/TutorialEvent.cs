namespace Quillmoor.Game;

/// <summary>A tutorial: a queue of steps, each of which puts up some blocks and waits for a trigger.</summary>
public abstract class TutorialEvent : Component
{
    private const int SKIP_CONFIRMATION_SORTING_ORDER = 9999;

    /// <summary>The root of the tutorial's own interface, shown while it runs.</summary>
    public SceneObject? uiContainer;

    public Button? skipAllTutorialsButton;

    /// <summary>A helper can run on top of another tutorial, and its end is not saved.</summary>
    public bool isHelperTutorialEvent;

    public string tutorialStageName = "";
    public int stagePosition;
    public bool isCompleted;

    /// <summary>Runs when the last step has ended, without waiting for the save.</summary>
    public Action Completed = () => { };

    protected Queue<Action> tutorialActions = [];
    protected List<TutorialRequirement> anyRequiredTutorialRequirements = [];

    private readonly List<ITutorialElement> currentTutorialElements = [];
    private readonly List<Action<Action>> currentTriggerRemovals = [];
    private bool isSaving;
    private bool frozeMap;

    /// <summary>Raised when the service has accepted the tutorial's end; for a helper, at once.</summary>
    public event EventHandler<TutorialEventArgs>? CompletedTutorialEvent;

    /// <summary>The step that this tutorial completes.</summary>
    public TutorialStep Step
    {
        get => new(tutorialStageName, stagePosition);
        set => (tutorialStageName, stagePosition) = value;
    }

    /// <summary>From the start until the reply to the save.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its layer has been left, by a press that was queued or came just before the start, so it would wait for ever.</summary>
    internal bool IsStranded => IsRunning && !isSaving && !IsOnHomeLayer;

    /// <summary>For a tutorial that waits for a control of one layer: it runs only while that layer is shown.</summary>
    protected virtual MenuBar.LayerName? HomeLayer => null;

    private bool IsOnHomeLayer => HomeLayer is null || MainGUI.sharedInstance?.menuBar.activeLayerName == HomeLayer;

    private static bool IsMapShown => MainGUI.sharedInstance?.menuBar.activeLayerName == MenuBar.LayerName.MAP;

    public bool IsHelperTutorialEvent() => isHelperTutorialEvent;

    public bool MeetsRequirement() => anyRequiredTutorialRequirements.All(requirement => requirement.MeetsExactRequirements());

    /// <summary>Runs the tutorial from its first step, if its requirements hold and its step is still open.</summary>
    public void StartTutorial()
    {
        if (TutorialManager.sharedInstance is not { } manager || isSaving || !MeetsRequirement() || TutorialManager.HasCompleted(Step))
            return;
        if (!IsOnHomeLayer)
            return;

        EndCurrentStep();
        SetTutorialActions();
        IsRunning = true;
        manager.tutorialIsActive = true;
        uiContainer?.SetActive(true);
        if (IsMapShown)
            SetMapMovement(false);

        manager.PushNewTutorialEventToStack(this);
        CompletedTutorialEvent -= manager.OnCompletedTutorialEvent;
        CompletedTutorialEvent += manager.OnCompletedTutorialEvent;
        Report(ProgressionStatus.Start, "startedTutorial");
        ShowNextTutorialAction();
    }

    /// <summary>Ends the current step and runs the next. Every trigger calls this.</summary>
    public void ShowNextTutorialAction()
    {
        if (!IsRunning || isSaving)
            return;

        EndCurrentStep();
        if (TutorialManager.HasCompleted(Step))
            Abandon();
        else if (tutorialActions.TryDequeue(out var next))
            next();
        else
            TutorialCompletedCleanup();
    }

    /// <summary>Ends the tutorial without completing it and frees the player. It can be started again.</summary>
    public void Abandon()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        EndCurrentStep();
        HideTutorialEvent();
        TutorialManager.sharedInstance?.Release(this);
        ThawMapUnlessAnotherRuns();
    }

    /// <summary>Saves the tutorial's end; a helper only announces it.</summary>
    public void UpdateCompletedTutorialMapping()
    {
        if (isHelperTutorialEvent)
        {
            AnnounceCompletion();
            ThawMapUnlessAnotherRuns();
            return;
        }

        isSaving = true;
        NetworkManager.sharedInstance?.UpdateTutorialStage(tutorialStageName, stagePosition, OnSaved);
    }

    public virtual void HideTutorialEvent() => uiContainer?.SetActive(false);

    public virtual void SkipAllTutorials()
    {
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>(true) is not { } confirmation)
            return;

        SetSkipButtonInteractable(false);
        bool confirmed = false;
        confirmation.Init("You are about to skip ALL tutorials. Are you sure?", "Skip", Confirm, true, false);
        confirmation.SetSortingOrder(SKIP_CONFIRMATION_SORTING_ORDER);
        confirmation.exitedPopupCallback += _ =>
        {
            if (!confirmed)
                SetSkipButtonInteractable(true);
        };

        void Confirm()
        {
            confirmed = true;
            HideTutorialEvent();
            NetworkManager.sharedInstance?.SkipAllTutorials(OnSkipped);
            confirmation.Close(FullScreenPopup.CloseSpeed.Normal);
        }
    }

    /// <summary>Puts a block into one of its tutorial states until the step ends.</summary>
    public void AddTutorialElement(ITutorialElement element, int actionIndex = 0)
    {
        element.SetTutorialElement(actionIndex);
        currentTutorialElements.Add(element);
    }

    public void AddButtonTrigger(Button button) => AddUIEventTrigger(next => button.Clicked += next, next => button.Clicked -= next);

    public void AddButtonTriggers(IEnumerable<Button> buttons)
    {
        foreach (var button in buttons)
            AddButtonTrigger(button);
    }

    /// <summary>Ends the step on an event: <c>AddUIEventTrigger(next => shop.Bought += next, next => shop.Bought -= next)</c>.</summary>
    public void AddUIEventTrigger(Action<Action> subscribe, Action<Action> unsubscribe)
    {
        // Registered twice, one trigger would end two steps.
        unsubscribe(ShowNextTutorialAction);
        subscribe(ShowNextTutorialAction);
        currentTriggerRemovals.Add(unsubscribe);
    }

    public void AddDelegateTrigger(CallbackField callback) =>
        AddUIEventTrigger(next => callback() += next, _ => UnsubcribeActionTrigger(callback));

    public void UnsubcribeActionTrigger(CallbackField callback) => callback() = (callback() - ShowNextTutorialAction) ?? (() => { });

    /// <summary>The end of the last step.</summary>
    protected virtual void TutorialCompletedCleanup()
    {
        HideTutorialEvent();
        UpdateCompletedTutorialMapping();
        Completed();
    }

    /// <summary>Assigns a new queue of steps to <see cref="tutorialActions"/>. Runs at creation and at every start.</summary>
    protected abstract void SetTutorialActions();

    /// <summary>Assigns <see cref="anyRequiredTutorialRequirements"/>, all of which must hold exactly. Runs once.</summary>
    protected abstract void SetRequiredCompletedTutorials();

    protected override void OnCreate()
    {
        SetTutorialActions();
        SetRequiredCompletedTutorials();
    }

    protected override void OnDestroy()
    {
        // A last step may well close the popup that holds the tutorial; the reply to the save then still finishes the job.
        if (!isSaving)
            Abandon();
    }

    private void EndCurrentStep()
    {
        currentTriggerRemovals.ForEach(remove => remove(ShowNextTutorialAction));
        currentTriggerRemovals.Clear();
        foreach (var element in currentTutorialElements.Where(element => element is not Component { IsDestroyed: true }))
            element.UnsetAsTutorialElement();
        currentTutorialElements.Clear();
    }

    private void OnSaved(ServerError error)
    {
        isSaving = false;
        if (error)
        {
            GameLog.Error("!!! ERROR for UpdateTutorialStage");
            TutorialManager.sharedInstance?.NoteUnsaved(Step);
            Abandon();
            return;
        }

        Report(ProgressionStatus.Complete, "completedTutorial");

        // Off the stack first: listeners to the new progress start the next tutorial of the line.
        AnnounceCompletion();
        if (TutorialManager.sharedInstance is { } manager)
            manager.UpdateCompletedTutorialMapping(Step);
        else
            User.sharedInstance?.completedTutorials?.SetCompletionState(tutorialStageName, stagePosition);
        if (frozeMap || IsMapShown)
            SetMapMovement(true);
        isCompleted = true;
    }

    private void OnSkipped(ServerError error)
    {
        SetSkipButtonInteractable(true);
        if (error)
        {
            uiContainer?.SetActive(true);
            return;
        }

        Services.Get<IAnalytics>().DesignEvent($"skippedTutorial:{tutorialStageName}:{stagePosition}");
        Abandon();
    }

    private void AnnounceCompletion()
    {
        IsRunning = false;
        CompletedTutorialEvent?.Invoke(this, new TutorialEventArgs(tutorialStageName, stagePosition));
    }

    private void SetSkipButtonInteractable(bool interactable) => skipAllTutorialsButton?.Interactable = interactable;

    private void ThawMapUnlessAnotherRuns()
    {
        if (frozeMap && TutorialManager.sharedInstance?.HasRunningTutorials != true)
            SetMapMovement(true);
    }

    private void SetMapMovement(bool allowed)
    {
        frozeMap = !allowed;
        MainGUI.sharedInstance?.menuBar.GetLayer<MapLayer>(MenuBar.LayerName.MAP).IfAlive()?.SetMapMovement(allowed);
    }

    private void Report(ProgressionStatus status, string designEvent)
    {
        var analytics = Services.Get<IAnalytics>();
        analytics.ProgressionEvent(status, "Tutorial", tutorialStageName, $"Stage{stagePosition}");
        analytics.DesignEvent($"{designEvent}:{tutorialStageName}:Stage{stagePosition}:{User.sharedInstance?.playerId}", Time.UtcNow.Ticks);
    }
}
