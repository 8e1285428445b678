namespace Quillmoor.Backend;

/// <summary>Who is signed in. A player has one session at a time.</summary>
internal sealed class SessionList
{
    private readonly Dictionary<string, Session> byPlayer = [];

    public Session? Of(string playerId) => byPlayer.GetValueOrDefault(playerId);

    public void SignIn(Session session, string playerId)
    {
        if (session.PlayerId == playerId)
            return;

        SignOut(session);
        if (Of(playerId) is { } earlier)
        {
            SignOut(earlier);
            earlier.IsTerminated = true;
        }

        session.SwitchTo(playerId);
        byPlayer[playerId] = session;
    }

    public void SignOut(Session session)
    {
        if (session.PlayerId is { } playerId)
            byPlayer.Remove(playerId);
        session.SwitchTo(null);
    }

    /// <summary>A game that has not loaded its player yet will find the news in the loaded state.</summary>
    public void Push(string playerId, PushMessage message)
    {
        if (Of(playerId) is { HasLoaded: true } session)
            session.Outbox.Enqueue(message);
    }
}
