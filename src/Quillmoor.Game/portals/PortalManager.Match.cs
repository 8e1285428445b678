using Quillmoor.Game.TD;

namespace Quillmoor.Game;

// The road into a match, and the road of its result back to the service.
public sealed partial class PortalManager
{
    /// <summary>The portal whose match was started last, and that match's result; both are cleared once it has been uploaded.</summary>
    public string? lastPlayedPortalId;
    public TDResult? lastTDResult;

    /// <summary>What waits for the answer to the result on its way; a failed upload drops it, and the player can ask again.</summary>
    public Action? afterTDResultUpload;

    public bool HasPendingResult => lastPlayedPortalId is not null && lastTDResult is not null;

    /// <summary>Set while a result is on its way to the service, which must be sent it only once.</summary>
    public bool IsUploadingTDResult { get; private set; }

    /// <summary>Asks to enter a portal. Like the two requests below, it calls back only on success.</summary>
    public void StartTDRequest(string portalId, Action<ServerError> callback)
    {
        if (!LocationManager.sharedInstance.IsAlive())
            return;

        Network.StartTDRequest(portalId, ReportedLocation, error =>
        {
            if (error)
                return;

            AddPortalToParticipatedPortalListById(portalId);
            lastPlayedPortalId = portalId;
            callback(error);
        });
    }

    /// <summary>Pays for playing a portal again. The callback gets the gems that it cost.</summary>
    public void RetryTD(string portalId, Action<int> callback) => Network.ConfirmRetryTD(portalId, (error, gemCost) =>
    {
        if (error)
            return;

        User.sharedInstance.gems -= gemCost;
        callback(gemCost);
    });

    public void UploadTDResultToPortal(TDResult result, string portalId, Action<ServerError, List<RewardableItem>> callback)
    {
        IsUploadingTDResult = true;
        Network.UploadTDResult(portalId, ReportedLocation, result, (error, rewards) =>
        {
            IsUploadingTDResult = false;
            if (rewards is null)
            {
                afterTDResultUpload = null;
                error.errorMessage.ForEach(message => GameLog.Error(message));
                return;
            }

            UpdatePortalData(portalId);
            AddPortalToParticipatedPortalListById(portalId);
            User.sharedInstance.AddRewardableItems(rewards);
            callback(error, rewards);
        });
    }

    /// <summary>
    /// Loads the match of a portal. Its map and waves follow from the portal alone, so that everyone meets the same.
    /// If they cannot be played, the player is told and stays where they are.
    /// </summary>
    public void StartTDGame(PortalArchetype portal, TowerDefenseRoster roster)
    {
        try
        {
            TowerDefenseGameManager.gameParameters = ChooseMatch(portal, roster);
            Scenes.Load(SceneNames.TowerDefense);
        }
        catch (InvalidDataException failure)
        {
            GameLog.Error(failure.Message);
            ErrorMessagePopup.Spawn($"{LocalizationManager.Localize("This portal cannot be opened.")}\n{failure.Message}");
        }
    }

    private static GameParameters ChooseMatch(PortalArchetype portal, TowerDefenseRoster roster)
    {
        var seed = portal.startTime.Second;
        Chance.Seed(seed);
        var map = Draw(MapLookup.Instance.GetMapsForLocation(portal.location.locationFlags), TDBundles.LoadMap, "map");
        var waves = Draw(EnemyWavesLookup.Instance.GetEnemiesForDifficulty(portal.difficulty), TDBundles.LoadWaves, "wave set");
        var mice = roster.GetCurrentMiceRoster()
            .Where(entry => entry is { archetype: not null, quantity: > 0 })
            .SelectMany(entry => Enumerable.Repeat(entry.archetype, entry.quantity));
        return new GameParameters(portal, waves, map, seed, new MouseTeam([.. mice]));
    }

    private static T Draw<T>(List<string>? names, Func<string, T?> load, string what) where T : class
    {
        var name = names is [_, ..] ? Chance.Pick(names) : throw new InvalidDataException($"No {what} is listed for it.");
        return load(name) ?? throw new InvalidDataException($"The {what} \"{name}\" is missing.");
    }
}
