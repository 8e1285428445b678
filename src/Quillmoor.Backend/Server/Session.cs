namespace Quillmoor.Backend;

/// <summary>One connection to the server.</summary>
internal sealed class Session
{
    /// <summary>Null while nobody is signed in.</summary>
    public string? PlayerId { get; private set; }

    /// <summary>The game holds the player's state, so pushes have something to apply to.</summary>
    public bool HasLoaded { get; set; }

    /// <summary>The game has asked for portals, so it is ready to hear of them.</summary>
    public bool WatchesPortals { get; set; }

    /// <summary>The city whose portals the game asked for last.</summary>
    public string? ViewedCity { get; set; }

    /// <summary>The server has ended the session, and the game has not been told yet.</summary>
    public bool IsTerminated { get; set; }

    public Queue<PushMessage> Outbox { get; } = new();

    public void SwitchTo(string? playerId)
    {
        PlayerId = playerId;
        HasLoaded = false;
        WatchesPortals = false;
        ViewedCity = null;
        Outbox.Clear();
    }
}
