using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

// Which tutorial steps start on the map, and how they chain.
public sealed partial class MapLayer
{
    private static readonly TutorialStep SquireIntroduction = new(StageName.SquireInfo, 1);

    /// <summary>Each starts only if it is due.</summary>
    private static readonly TutorialStep[] StepsOnEntering =
    [
        FirstTutorialIndex.Introduction,
        FirstTutorialIndex.DeployTrapIntro,
        FirstTutorialIndex.HuntersHorn,
        FirstTutorialIndex.ShopInfoFinish,
        FirstTutorialIndex.UpdatedDeployedTrap,
        FirstTutorialIndex.UpdatedDeployedTrapComplete,
        FirstTutorialIndex.HornTokensInfo,
        FirstTutorialIndex.POILegend,
        new(StageName.SquireInfo, 2),
        FirstTutorialIndex.PromptToCatchLocationMouse,
        FirstTutorialIndex.RiftHasOpened,
        FirstTutorialIndex.PromptClickPortal,
        FirstTutorialIndex.TowerDefenseInGame,
    ];

    private static readonly Dictionary<TutorialStep, TutorialStep> NextSteps = new()
    {
        [FirstTutorialIndex.Introduction] = FirstTutorialIndex.DeployTrapIntro,
        [FirstTutorialIndex.UpdatedDeployedTrap] = FirstTutorialIndex.UpdatedDeployedTrapComplete,
        [FirstTutorialIndex.UpdatedDeployedTrapComplete] = FirstTutorialIndex.HornTokensInfo,
        [FirstTutorialIndex.POILegend] = SquireIntroduction,
        [FirstTutorialIndex.PromptToCatchLocationMouse] = FirstTutorialIndex.RiftHasOpened,
    };

    /// <summary>Starts the step that is due, or saves it if it can no longer be played.</summary>
    public static void StartDueTutorials(bool mayIntroduceSquires = true)
    {
        // Its rewards come first, and closing them starts the next step.
        if (QuestTutorial.FindUnclaimed() is { } lesson)
        {
            lesson.ClaimQuest();
            return;
        }

        Array.ForEach(StepsOnEntering, StartTutorial);

        // The trap screen teaches only on an empty slot, and no other slot is open yet.
        if (TutorialManager.MeetsExactRequirement(FirstTutorialIndex.DeployTrapIntro) && User.sharedInstance.GetDeployedTrapAtSlotIndex(0))
            SkipStep(FirstTutorialIndex.DeployTrap);

        // The horn's result is gone by now, so the step that explains it cannot be played.
        if (TutorialManager.MeetsExactRequirement(FirstTutorialIndex.HuntersHorn))
            SkipStep(FirstTutorialIndex.HuntersHornPopup);

        if (User.sharedInstance.HasSquireDeployed() && !TutorialManager.HasCompleted(SquireIntroduction))
            SkipStep(SquireIntroduction);
        else if (mayIntroduceSquires)
            StartTutorial(SquireIntroduction);
    }

    private static void StartTutorial(TutorialStep step) => TutorialManager.sharedInstance?.StartTutorial(step);

    private static void SkipStep(TutorialStep step) => TutorialManager.sharedInstance?.SaveStep(step);

    private static void RunTutorialSteps(bool mayIntroduceSquires)
    {
        StartDueTutorials(mayIntroduceSquires);
        User.sharedInstance.questManager.CheckAutoCompleteQuests();
    }

    private void EnterTutorials()
    {
        if (isLoaded)
            RunTutorialSteps(mayIntroduceSquires: true);
        else
            LoadedPlayerData += OnCompletedTutorialsLoaded;
        TutorialManager.TutorialCompletedMappingUpdated += OnTutorialCompletedMappingUpdated;
    }

    private void OnCompletedTutorialsLoaded(object? sender, EventArgs args) => RunTutorialSteps(mayIntroduceSquires: false);

    private void OnTutorialCompletedMappingUpdated(object? sender, TutorialEventArgs args)
    {
        if (NextSteps.TryGetValue(args.Step, out var next))
            StartTutorial(next);
        else if (args.Step == FirstTutorialIndex.PromptClickPortal)
            mapMarkerContainer.SetPortalMarkerVisibility(true);
        else if (args.Step == FirstTutorialIndex.JournalInfo)
            mapMarkerContainer.SetPortalMarkerVisibility(PortalsVisible);
    }
}
