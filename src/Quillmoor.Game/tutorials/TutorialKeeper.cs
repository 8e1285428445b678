namespace Quillmoor.Game;

/// <summary>Picks the tutorials up again after a mishap: a failed request, a quit between two steps, a popup closed too early.</summary>
public sealed class TutorialKeeper(TutorialManager manager, MapLayer mapLayer) : Component
{
    private const float CheckSeconds = 0.5f;
    private const float FirstPauseSeconds = 2;

    private float pause = FirstPauseSeconds;
    private double nextRequestTime;

    private static FullScreenPopupManager Popups => FullScreenPopupManager.sharedInstance;

    private bool IsQuiet => !manager.IsBusy && !Popups.HasActivePopups() && !mapLayer.huntersHorn.IsSounding;

    /// <summary>The step that opens the most-wanted line, if the quest that earns it was claimed just before a quit.</summary>
    private static TutorialStep? MissedMostWantedOpening =>
        User.sharedInstance.questManager.IsCompletedQuest(NetworkManager.QuestThatOpensMostWanted)
        && !TutorialManager.HasCompleted(CompletedTutorials.MostWantedInfoStageIndex.MostWantedInfoPrep)
            ? (TutorialStep?)CompletedTutorials.MostWantedInfoStageIndex.MostWantedInfoPrep
            : null;

    public static SceneObject Template(TutorialManager manager, MapLayer mapLayer) =>
        new SceneObject(nameof(TutorialKeeper)).With(new TutorialKeeper(manager, mapLayer));

    protected override void OnStart()
    {
        TutorialManager.TutorialCompletedMappingUpdated += OnProgress;
        Every(CheckSeconds, Check, firstAfter: CheckSeconds);
    }

    protected override void OnDestroy() => TutorialManager.TutorialCompletedMappingUpdated -= OnProgress;

    private void OnProgress(object? sender, TutorialEventArgs args) => (pause, nextRequestTime) = (FirstPauseSeconds, 0);

    private void Check()
    {
        if (!User.sharedInstance.isInitialized || Popups.OpenPopups.OfType<ErrorMessagePopup>().Any())
            return;

        if ((manager.UnsavedStep ?? MissedMostWantedOpening) is { } step)
            Retry(() => manager.SaveStep(step));
        else if (IsQuiet)
            Resume();
    }

    private void Resume()
    {
        if (QuestTutorial.FindUnclaimed() is { } lesson)
            Retry(lesson.ClaimQuest);
        else if (mapLayer.Owner.Active && !mapLayer.IsTransitioning && MapMovement.IsOnTutorialIsland)
            MapLayer.StartDueTutorials();
    }

    // Every failure opens an error popup, so a service that stays down is asked less and less often.
    private void Retry(Action request)
    {
        if (Time.Elapsed < nextRequestTime)
            return;

        nextRequestTime = Time.Elapsed + pause;
        pause *= 2;
        request();
    }
}
