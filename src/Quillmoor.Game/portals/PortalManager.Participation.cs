using Newtonsoft.Json;
using static Quillmoor.Game.PortalArchetype;

namespace Quillmoor.Game;

// The portals that the player has taken part in, whose ids are kept from one launch to the next.
public sealed partial class PortalManager
{
    public const string PARTICIPATED_PORTALS_KEY = "participatedPortals";

    public List<PortalArchetype> participatedPortals = [];

    /// <summary>Stored ids that the service has not answered for yet. Null until the stored list has been read.</summary>
    private List<string>? awaitedPortalIds;

    public static bool IsCurrentPlayerParticipant(PortalArchetype portal) =>
        portal.participants.Exists(participant => participant.id == User.sharedInstance.playerId);

    public bool IsCurrentPlayerParticipant(string portalId) => GetPortalById(portalId) is { } portal && IsCurrentPlayerParticipant(portal);

    public void AddPortalToParticipatedPortalListById(string portalId) => Network.GetPortalData(portalId, (_, portal) =>
    {
        if (portal is not null)
            AddPortalToParticipatedPortalListByData(portal);
    });

    public void AddPortalToParticipatedPortalListByData(PortalArchetype portal)
    {
        if (!participatedPortals.Exists(known => known.id == portal.id))
            participatedPortals.Add(portal);
    }

    /// <summary>Leaves the stored list alone if it has not been read.</summary>
    public void SaveParticipatedListToLocal()
    {
        if (awaitedPortalIds is null)
            return;

        var ids = participatedPortals.Select(portal => portal.id).Union(awaitedPortalIds);
        StoredSettings.SetString(PARTICIPATED_PORTALS_KEY, JsonConvert.SerializeObject(ids));
    }

    public void LoadParticipatedListFromLocal()
    {
        var awaited = awaitedPortalIds = ReadStoredPortalIds();
        if (awaited.Count > 0)
            participatedPortals.Clear();

        foreach (string id in awaited.ToList())
        {
            Network.GetPortalData(id, (_, portal) =>
            {
                awaited.Remove(id);
                if (portal is { portalStatus: PortalStatus.active or PortalStatus.completed })
                    AddPortalToParticipatedPortalListByData(portal);
            });
        }
    }

    private static List<string> ReadStoredPortalIds()
    {
        try
        {
            var ids = JsonConvert.DeserializeObject<string?[]>(StoredSettings.GetString(PARTICIPATED_PORTALS_KEY));
            return [.. ids?.OfType<string>() ?? []];
        }
        catch (JsonException)
        {
            StoredSettings.Delete(PARTICIPATED_PORTALS_KEY);
            return [];
        }
    }
}
