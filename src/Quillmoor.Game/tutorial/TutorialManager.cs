using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Starts the scene's tutorials, keeps the stack of running ones, and announces progress to the whole interface.</summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager? sharedInstance;

    /// <summary>The tutorials that can be started by line and step.</summary>
    public List<TutorialEvent> tutorialEvents = [];

    /// <summary>While set, ordinary popups are refused.</summary>
    public bool tutorialIsActive;

    /// <summary>The innermost tutorial is the last.</summary>
    private readonly List<TutorialEvent> currentTutorialEvents = [];

    private readonly List<TutorialStep> unsavedSteps = [];
    private readonly HashSet<TutorialStep> stepsBeingSaved = [];

    public static event EventHandler<TutorialEventArgs>? TutorialCompletedMappingUpdated;

    public static bool isInstantiated => sharedInstance is not null;

    /// <summary>Every step counts as done. Follows the player's data, so that it holds in every scene.</summary>
    public bool disableTutorials
    {
        get => field || IsDisabledForPlayer;
        set;
    }

    public bool HasRunningTutorials => currentTutorialEvents.Count > 0;

    /// <summary>A tutorial is running, or a step is being saved.</summary>
    public bool IsBusy => HasRunningTutorials || stepsBeingSaved.Count > 0 || tutorialEvents.Exists(tutorial => tutorial.IsRunning);

    /// <summary>The earliest step that the player has been through but the service has not accepted.</summary>
    public TutorialStep? UnsavedStep => unsavedSteps.Where(step => !HasCompleted(step)).Cast<TutorialStep?>().FirstOrDefault();

    /// <summary>Of the scene's tutorials that are on the screen.</summary>
    public IEnumerable<Canvas> ShownCanvases =>
        tutorialEvents.Where(tutorial => tutorial.uiContainer?.Active == true).Select(shown => shown.Owner.Get<Canvas>()).OfType<Canvas>();

    private static CompletedTutorials? Progress => User.sharedInstance?.completedTutorials;

    private static bool IsDisabledForPlayer => User.sharedInstance?.tutorialStage > 0;

    public static TutorialManager Template(List<TutorialEvent> tutorials) => Prefab.Of<TutorialManager>(manager =>
        Kit.Canvas(TutorialKit.SceneSortingOrder, (manager.tutorialEvents = tutorials).Select(tutorial => tutorial.Owner)));

    /// <summary>Whether a step counts as done. Also answers in a scene without a manager.</summary>
    public static bool HasCompleted(TutorialStep step) =>
        (sharedInstance?.disableTutorials ?? IsDisabledForPlayer) || MeetsRequirement(step);

    public static bool MeetsRequirement(TutorialStep step) => Progress?.IsCurrentTutorialState(step) == true;

    public static bool MeetsExactRequirement(TutorialStep step) => Progress?.IsExactCurrentTutorialState(step) == true;

    public static bool IsTutorialSectionCompleted(TutorialStep step) =>
        step == FirstTutorialIndex.DashboardInfo
        || step == SquireInfoStageIndex.UpdatedSquire
        || step == MostWantedInfoStageIndex.ShowedRewardsInfo;

    public static void ClearAll() => TutorialCompletedMappingUpdated = null;

    public bool IsTutorialCompleted(string key, int step) => HasCompleted((key, step));

    public bool IsTutorialCompleted(StageName stageName, int step) => HasCompleted(new TutorialStep(stageName, step));

    public void StartTutorial(string key, int step) => StartTutorial(new TutorialStep(key, step));

    public void StartTutorial(StageName stageName, int step) => StartTutorial(new TutorialStep(stageName, step));

    /// <summary>Harmless for a step that is done, that has no tutorial, or whose requirements do not hold.</summary>
    public void StartTutorial(TutorialStep step) => tutorialEvents.Find(tutorial => tutorial.Step == step)?.StartTutorial();

    public T? GetTutorialEvent<T>() where T : TutorialEvent => tutorialEvents.OfType<T>().FirstOrDefault();

    public bool IsOnStack(TutorialEvent tutorial) => currentTutorialEvents.Contains(tutorial);

    /// <summary>A helper goes on top of whatever runs; any other tutorial only onto an empty stack.</summary>
    public void PushNewTutorialEventToStack(TutorialEvent tutorial)
    {
        if (!IsOnStack(tutorial) && (!HasRunningTutorials || tutorial.IsHelperTutorialEvent()))
            currentTutorialEvents.Add(tutorial);
    }

    public void OnCompletedTutorialEvent(object? sender, TutorialEventArgs args)
    {
        if (HasRunningTutorials && currentTutorialEvents[^1].Step == args.Step)
        {
            currentTutorialEvents.RemoveAt(currentTutorialEvents.Count - 1);
            currentTutorialEvents.LastOrDefault()?.ShowNextTutorialAction();
        }
        else if (sender is TutorialEvent finished)
        {
            // Finished underneath a helper: left on the stack, it would keep every later tutorial off it.
            currentTutorialEvents.Remove(finished);
        }

        tutorialIsActive = false;
    }

    /// <summary>Completes a step without its tutorial.</summary>
    public void SaveStep(TutorialStep step)
    {
        if (!stepsBeingSaved.Add(step))
            return;

        NetworkManager.sharedInstance.UpdateTutorialStage(step.Key, step.Step, error =>
        {
            stepsBeingSaved.Remove(step);
            if (error)
                NoteUnsaved(step);
            else if (!HasCompleted(step))
                UpdateCompletedTutorialMapping(step);
        });
    }

    public void UpdateCompletedTutorialMapping(TutorialStep step) => UpdateCompletedTutorialMapping(step.Key, step.Step);

    /// <summary>Records a step on this device and announces it. Saving it is the caller's business.</summary>
    public void UpdateCompletedTutorialMapping(string key, int step)
    {
        Progress?.SetCompletionState(key, step);
        TutorialCompletedMappingUpdated?.Invoke(this, new TutorialEventArgs(key, step));
        UpdateAnalyticsData(key, step);
    }

    public void UpdateAnalyticsData(string key, int step)
    {
        var analytics = Services.Get<IAnalytics>();
        float timePlayed = StoredSettings.GetFloat(GameManager.TOTAL_TIME_PLAYED_DATA_KEY) + (float)Time.Elapsed;
        string? playerId = User.sharedInstance?.playerId;
        analytics.DesignEvent($"tutorial:{key}:step{step}:{playerId}", timePlayed);
        if (IsTutorialSectionCompleted((key, step)))
            analytics.DesignEvent($"tutorialLineComplete:{key}:{playerId}", timePlayed);
    }

    internal void NoteUnsaved(TutorialStep step) => unsavedSteps.Add(step);

    /// <summary>Forgets a tutorial that ended without completing, and lets popups open again.</summary>
    internal void Release(TutorialEvent tutorial)
    {
        currentTutorialEvents.Remove(tutorial);
        tutorialIsActive = false;
    }

    protected override void OnCreate()
    {
        if (sharedInstance is not null)
        {
            Owner.Destroy();
            return;
        }

        sharedInstance = this;
        AudioManager.PlayBackgroundMusic();
    }

    protected override void OnFrame() => tutorialEvents.Find(static tutorial => tutorial.IsStranded)?.Abandon();

    protected override void OnDestroy()
    {
        if (sharedInstance == this)
            sharedInstance = null;
    }
}
