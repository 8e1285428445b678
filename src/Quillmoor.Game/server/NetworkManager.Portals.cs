/*
 * Looks up portals, starts matches on them and reports how those matches ended. Each method builds
 * one event, and where the reply carries data a reader turns it into objects for the callback. No
 * match state is kept here, so callers pass the portal id, and where needed the location, with
 * every call. Later changes to a portal arrive separately as "portalStatusChange" messages, which
 * go to PortalManager.
 */
namespace Quillmoor.Game;

// Portals and the tower-defense matches behind them.
public sealed partial class NetworkManager
{
    public void GetPortalData(string portalId, Action<ServerError, PortalArchetype?> callback) => Request(
        Event("getPortalData", new() { ["id"] = portalId }),
        data => ServerDataSerializer.DeserializePortalData(data.RequiredTree("portalData")),
        callback);

    /// <summary>
    /// Selects by city name, whereas the single-player list below is requested for a location. Both
    /// replies carry "portalList", so they share ReadPortalList.
    /// </summary>
    public void GetMultiplayerPortalListByCity(string city, Action<ServerError, List<PortalArchetype>?> callback) =>
        Request(Event("getActivePortals", new() { ["city"] = city }), ReadPortalList, callback);

    public void GenerateOrGetSingleplayerPortalList(LocationData playerLocation, Action<ServerError, List<PortalArchetype>?> callback) =>
        Request(Event("generateSingleplayerPortals", new() { ["location"] = playerLocation.ToRequestData() }), ReadPortalList, callback);

    public void StartTDRequest(string portalId, LocationData location, Action<ServerError> callback) =>
        Request(Event("startTDRequest", new() { ["portalId"] = portalId, ["location"] = location.ToRequestData() }), callback);

    /// <summary>
    /// Rewards are converted and passed on but not added to Player here; that is left to the
    /// callback.
    /// </summary>
    public void UploadTDResult(
        string portalId,
        LocationData location,
        TDResult result,
        Action<ServerError, List<RewardableItem>?> callback) =>
        Request(
            Event("updateTDResult", new()
            {
                ["portalId"] = portalId,
                ["location"] = location.ToRequestData(),
                ["wave"] = result.wave,
                ["coin"] = result.coin,
                ["life"] = result.life,
                ["totalWave"] = result.totalWave,
            }),
            data => data.Trees("rewards").Convert(ServerDataSerializer.DeserializeRewardableItem),
            callback);

    /// <summary>The callback gets the gems that the retry cost.</summary>
    public void ConfirmRetryTD(string portalId, Action<ServerError, int> callback) =>
        Request(Event("confirmTDRetry", new() { ["id"] = portalId }), data => data.Int("gemCost"), callback);

    public void UpdateTDTeam(string teamName, TowerDefenseRoster roster, Action<ServerError> callback) =>
        Request(Event("updateTDTeam", new() { ["name"] = teamName, ["team"] = roster.ToServerData() }), callback);

    private static List<PortalArchetype> ReadPortalList(DataTree data) =>
        data.Trees("portalList").Convert(ServerDataSerializer.DeserializePortalData);
}
