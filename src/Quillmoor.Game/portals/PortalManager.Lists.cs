/*
 * Keeps the portal lists in step with what the service reports. UpdatePortalData fetches a portal,
 * swaps it in by id and raises the events, while the Handle methods take a portal already in hand.
 * A multiplayer portal can stand in participatedPortals as well as in multiplayerPortals, so a
 * fresh copy may have to replace two entries.
 */
using static Quillmoor.Game.PortalArchetype;

namespace Quillmoor.Game;

// The known portals, and the changes that the service reports. Portals are matched by id alone.
public sealed partial class PortalManager
{
    public List<PortalArchetype> singleplayerPortals = [];
    public List<PortalArchetype> multiplayerPortals = [];

    public event Action<PortalArchetype> onPortalAdded = _ => { };
    public event Action<PortalArchetype> onPortalUpdated = _ => { };
    public event Action<PortalArchetype> onPortalClosed = _ => { };
    public event Action<PortalArchetype> onPortalCompleted = _ => { };

    /// <summary>The multiplayer list begins with every portal that the player has taken part in, of either type.</summary>
    public List<PortalArchetype>? GetUniqueCombinedPortalList(PortalType targetPortalType) => targetPortalType switch
    {
        PortalType.SinglePlayer => singleplayerPortals,
        PortalType.Multiplayer => [.. participatedPortals.UnionBy(multiplayerPortals, portal => portal.id)],
        _ => null,
    };

    /// <summary>
    /// Where an id is in both lists, the participated entry wins over the multiplayer one, as it
    /// does in the combined list.
    /// </summary>
    public PortalArchetype? GetPortalById(string portalId) =>
        singleplayerPortals.Concat(participatedPortals).Concat(multiplayerPortals).FirstOrDefault(portal => portal.id == portalId);

    /// <summary>Reads one portal again. The callback gets null if that fails.</summary>
    public void UpdatePortalData(string portalId, Action<PortalArchetype?>? callback = null) =>
        Network.GetPortalData(portalId, (_, portal) =>
    {
        if (portal is not null && Replace(ListOf(portal), portal))
            Replace(participatedPortals, portal);
        // Runs before the events, and after a failed read too, so that a waiting caller hears
        // either way.
        callback?.Invoke(portal);
        if (portal is null)
            return;

        onPortalUpdated(portal);
        // A portal read as closed thus raises onPortalUpdated first and onPortalClosed after it.
        HandlePortalClose(portal);
    });

    public void UpdateMultiplayerPortalByPortalData(PortalArchetype portal)
    {
        Replace(multiplayerPortals, portal);
        Replace(participatedPortals, portal);
    }

    public bool AddPortalToList(PortalArchetype portal)
    {
        // A multiplayer portal already in participatedPortals counts as known and is not added. A
        // type without a list yields null, and null == false is false, so it is not added either.
        bool isNew = GetUniqueCombinedPortalList(portal.portalType)?.Exists(known => known.id == portal.id) == false;
        if (isNew)
            ListOf(portal).Add(portal);
        return isNew;
    }

    /// <summary>
    /// The single-player list is searched only if no multiplayer portal matched.
    /// participatedPortals is left as it is.
    /// </summary>
    public bool RemovePortalFromList(string portalId) =>
        multiplayerPortals.RemoveAll(portal => portal.id == portalId) > 0
        || singleplayerPortals.RemoveAll(portal => portal.id == portalId) > 0;

    public void HandlePortalAdded(PortalArchetype? portal)
    {
        if (portal is null)
            return;

        AddPortalToList(portal);
        onPortalAdded(portal);
        CreatePortalMarker(portal);
    }

    public void HandlePortalClose(PortalArchetype? portal)
    {
        if (portal is not { portalStatus: PortalStatus.closed })
            return;

        // Removed before the event, so that listeners find the list already without it.
        RemovePortalFromList(portal.id);
        onPortalClosed(portal);
    }

    public void HandlePortalComplete(PortalArchetype? portal)
    {
        if (portal is not { portalStatus: PortalStatus.completed })
            return;

        if (portal.rewards.Count > 0)
        {
            // If no popup is created, Init is skipped, but the rewards are still credited below.
            FullScreenPopupManager.sharedInstance.InstantiatePopup<PortalRewardsFullScreenPopup>(skipTutorialCheck: true)?.Init(portal);
            User.sharedInstance.AddRewardableItems(portal.rewards);
        }

        UpdateMultiplayerPortalByPortalData(portal);
        onPortalCompleted(portal);
    }

    private static bool Replace(List<PortalArchetype> portals, PortalArchetype fresh)
    {
        int index = portals.FindIndex(portal => portal.id == fresh.id);
        if (index >= 0)
            portals[index] = fresh;
        return index >= 0;
    }

    /// <summary>
    /// Gives the live list, to be changed in place. The combined multiplayer list is a new one on
    /// each call, so a portal added to that would be lost.
    /// </summary>
    private List<PortalArchetype> ListOf(PortalArchetype portal) =>
        portal.portalType == PortalType.Multiplayer ? multiplayerPortals : singleplayerPortals;
}
