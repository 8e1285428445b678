namespace Quillmoor.Backend;

/// <summary>The history of activations: one entry for a single one, for a sounding of the horn, or for a time away.</summary>
internal static class CatchLog
{
    private const int RecentEntries = 50;
    private const int HoursInAYear = 366 * 24;

    public static void Append(Turn turn, List<CatchOutcome> outcomes, bool isHorn)
    {
        var time = outcomes[^1].Time;
        turn.Store.Logs.Append(turn.Player.Id, time, new DataTree
        {
            ["id"] = turn.Store.NextId("log"),
            ["time"] = time,
            ["isHorn"] = isHorn,
            ["logs"] = outcomes.Select(outcome => outcome.ToLogElement()),
        });
    }

    public static DataTree GetRecent(Turn turn) =>
        new() { ["logs"] = turn.Store.Logs.Latest(turn.Player.Id, DateTimeOffset.UnixEpoch, RecentEntries) };

    public static DataTree GetInHours(Turn turn, Attributes attributes)
    {
        var since = turn.Now.AddHours(-attributes.Int("time", 1, HoursInAYear));
        return new DataTree { ["result"] = turn.Store.Logs.Latest(turn.Player.Id, since, LogTable.EntriesPerPlayer) };
    }
}
