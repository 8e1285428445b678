namespace Quillmoor.Backend;

/// <summary>
/// One request of one player, inside its transaction. Rules change the player's state freely and throw a <see cref="Refusal"/> at
/// any point: nothing is stored or pushed unless the whole turn succeeds.
/// </summary>
internal sealed class Turn
{
    private readonly GameServer server;
    private readonly Dictionary<string, PlayerState> others = [];
    private readonly List<(string PlayerId, PushMessage Message)> pushes = [];
    private readonly List<Action> afterCommit = [];
    private bool isDeleted;

    public Turn(GameServer server, Session session, PlayerState player)
    {
        this.server = server;
        Session = session;
        Player = player;
        Now = server.Now;
        Today = DateOnly.FromDateTime(LocalTime(Now));
    }

    public Session Session { get; }

    public PlayerState Player { get; private set; }

    public DateTimeOffset Now { get; }

    /// <summary>In the player's time zone.</summary>
    public DateOnly Today { get; }

    public QuestNews QuestNews { get; } = new();

    public ServiceCatalogue Catalogue => server.Catalogue;

    public ServiceSettings Settings => server.Catalogue.Settings;

    public GameStore Store => server.Store;

    public SessionList Sessions => server.Sessions;

    public Random Random => server.Random;

    public bool ForDevelopment => server.ForDevelopment;

    public DateTime LocalTime(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, server.Clock.LocalTimeZone).DateTime;

    /// <summary>Another player, whose changes are stored with this turn.</summary>
    public PlayerState? FindOther(string playerId)
    {
        if (playerId == Player.Id)
            return null;
        if (!others.ContainsKey(playerId) && Store.Players.Find(playerId) is { } found)
            others[playerId] = found;
        return others.GetValueOrDefault(playerId);
    }

    public void Push(string code, DataTree data) => PushTo(Player.Id, code, data);

    public void PushTo(string playerId, string code, DataTree data) => pushes.Add((playerId, new PushMessage(code, data)));

    public void DiscardPushes() => pushes.Clear();

    /// <summary>For changes outside the store, which a rollback could not undo.</summary>
    public void AfterCommit(Action action) => afterCommit.Add(action);

    public void ReplacePlayer(PlayerState player)
    {
        Player = player;
        AfterCommit(() => Session.SwitchTo(player.Id));
    }

    public void DeletePlayer()
    {
        isDeleted = true;
        Store.Players.Delete(Player.Id);
        AfterCommit(() => Sessions.SignOut(Session));
    }

    /// <summary>Draws the consequences of whatever has changed, the passing of time included.</summary>
    public void Settle()
    {
        Onboarding.KeepPlayable(this);
        QuestLog.Refresh(this);
        QuestNews.Announce(this);
    }

    public void Save()
    {
        if (!isDeleted)
        {
            PortalDirectory.Refresh(this);
            Settle();
            Store.Players.Save(Player);
        }

        foreach (var other in others.Values)
            Store.Players.Save(other);
    }

    public void Publish()
    {
        afterCommit.ForEach(action => action());
        pushes.ForEach(push => Sessions.Push(push.PlayerId, push.Message));
    }
}
