/*
 * Checks and stores the player's tracked mice and rosters. Both updates validate the whole request
 * before they assign anything, so a refusal leaves the stored list as it was.
 */
using System.Globalization;

namespace Quillmoor.Backend;

/// <summary>The lists of mice that the player puts together: the tracked ones, and the rosters for portals.</summary>
internal static class MouseLists
{
    public const int RosterSlots = 5;
    public const int MaxMiceInRoster = 50;

    public static void UpdateTrackedMice(Turn turn, Attributes attributes)
    {
        var ids = attributes.IntList("miceList", turn.Catalogue.Mice.Count);
        // A tracked mouse need only exist in the catalogue, not be caught.
        if (!ids.All(turn.Catalogue.Mice.ContainsKey))
            throw Refusal.Unknown("mouse");
        turn.Player.TrackedMice = [.. ids.Distinct()];
    }

    public static void UpdateRoster(Turn turn, Attributes attributes)
    {
        // Slots run from 0 to 4; ParseId gives no negative numbers, so the upper bound is enough.
        if (ParseId(attributes.Text("name")) is not ({ } slot and < RosterSlots))
            throw Refusal.Unknown("roster");

        var team = attributes.Tree("team");
        var roster = new Dictionary<int, int>();
        foreach (var key in team.Keys)
        {
            var count = team.Int(key, 1, int.MaxValue);
            // TryAdd refuses a mouse named twice under different spellings, such as 7 and 07.
            if (ParseId(key) is not { } mouseId || turn.Player.Count(ItemKind.Mouse, mouseId) < count || !roster.TryAdd(mouseId, count))
                throw new Refusal("MouseNotOwned", "A roster can hold only mice that you have caught.");
        }

        // Summed as long, because counts near int.MaxValue would overflow an int.
        if (roster.Values.Sum(count => (long)count) > MaxMiceInRoster)
            throw new Refusal("RosterFull", $"A roster holds at most {MaxMiceInRoster} mice.");

        turn.Player.Rosters[slot] = roster;
        if (roster.Count > 0)
            QuestLog.Record(turn, Deed.SaveRoster);
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so signs and spaces give null.
    /// </summary>
    private static int? ParseId(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;
}
