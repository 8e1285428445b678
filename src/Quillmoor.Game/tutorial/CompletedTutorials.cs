namespace Quillmoor.Game;

/// <summary>The signed-in player's tutorial progress: the step reached on each of the five tutorial lines.</summary>
public sealed class CompletedTutorials
{
    public const int NO_KEY_ERROR_INDEX = -1;

    /// <summary>The stage keys, in <see cref="StageName"/> order.</summary>
    public static readonly IReadOnlyList<string> tutorialNames =
        ["first", "boughtStarterCheese", "boughtStarterTrap", "squireInfo", "mostWantedInfo"];

    public static bool isLoaded;

    private readonly Dictionary<string, int> tutorialStageToStagePosition = tutorialNames.ToDictionary(key => key, _ => 0);

    /// <summary>Raised by the first load after start-up or after <see cref="ClearAll"/>; reloads are silent.</summary>
    public static event EventHandler? LoadedPlayerData;

    public enum StageName
    {
        First,
        BoughtStarterCheese,
        BoughtStarterTrap,
        SquireInfo,
        MostWantedInfo,
    }

    public enum FirstTutorialIndex
    {
        NotStarted,
        Introduction,
        DeployTrapIntro,
        DeployTrap,
        HuntersHorn,
        HuntersHornPopup,
        ShopInfoIntro,
        ShopInfoFinish,
        UpdatedDeployedTrap,
        UpdatedDeployedTrapComplete,
        HornTokensInfo,
        POILegend,
        PromptToCatchLocationMouse,
        RiftHasOpened,
        TowerDefenseInfo,
        TowerDefenseSetTeam,
        PromptClickPortal,
        TowerDefenseInGame,
        DashboardInfo,
        JournalInfo,
    }

    public enum BoughtStarterCheeseStageIndex
    {
        NotStarted,
        BoughtCheese,
    }

    public enum BoughtStarterTrapStageIndex
    {
        NotStarted,
        BoughtTrap,
    }

    public enum SquireInfoStageIndex
    {
        NotStarted,
        DeploySquire,
        DeploySquireFinished,
        UpdatedSquire,
    }

    public enum MostWantedInfoStageIndex
    {
        NotStarted,
        MostWantedInfoPrep,
        PromptToClickMenuBar,
        ShowedMostWantedInfo,
        ShowedPopupHintsSection,
        ShowedRewardsInfo,
    }

    public static string GetTutorialStageName(StageName stageName) => tutorialNames[(int)stageName];

    public static void ClearAll()
    {
        LoadedPlayerData = null;
        isLoaded = false;
    }

    public int GetTutorialStagePosition(string key) => tutorialStageToStagePosition.GetValueOrDefault(key, NO_KEY_ERROR_INDEX);

    public bool IsCompleted(string key, int step) => tutorialStageToStagePosition.TryGetValue(key, out var reached) && reached >= step;

    public bool IsCurrentTutorialState(TutorialStep state) => IsCompleted(state.Key, state.Step);

    public bool IsExactCurrentTutorialState(TutorialStep state) =>
        tutorialStageToStagePosition.TryGetValue(state.Key, out var reached) && reached == state.Step;

    /// <summary>Overwrites the step reached, also with a lower one. Unknown keys are ignored and nothing is announced.</summary>
    public void SetCompletionState(string key, int step)
    {
        if (tutorialStageToStagePosition.ContainsKey(key))
            tutorialStageToStagePosition[key] = step;
    }

    public void ResetLocalData()
    {
        foreach (var key in tutorialNames)
            tutorialStageToStagePosition[key] = 0;
    }

    public void SetAsLoaded()
    {
        if (isLoaded)
            return;

        // Set first: a listener that shows a screen must not leave that screen waiting for the event now being raised.
        isLoaded = true;
        LoadedPlayerData?.Invoke(this, EventArgs.Empty);
    }
}
