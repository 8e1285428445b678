/*
 * Finds the tower buff for a mouse's effect key in the table that TDContent has read.
 */
namespace Quillmoor.Game.TD;

/// <summary>The table from a mouse's effect key, in lower case, to its tower buff.</summary>
public sealed class CollectableMouseBuffLookup : SceneSingleton<CollectableMouseBuffLookup>
{
    private static OrderedDictionary<string, CollectableMouseBuff> buffs => TDContent.Current.Buffs;

    /// <summary>
    /// A blank key is logged and gives null; an unknown key gives null without a log entry. The
    /// result is the shared asset, so take a Copy before applying it.
    /// </summary>
    public static CollectableMouseBuff? GetCollectableMouseBuff(string? tdEffect)
    {
        if (tdEffect is null or "" or " ")
        {
            GameLog.Error(tdEffect is null ? "tdEffect is null!" : "tdEffect is empty!");
            return null;
        }

        // Only the query is lowered, so the keys in the table must be in lower case themselves.
        return buffs.GetValueOrDefault(tdEffect.ToLowerInvariant());
    }

    public static List<string> GetBuffNames() => [.. buffs.Keys];

    protected override void OnRegistered() => Owner.KeepAcrossScenes();
}
