namespace Quillmoor.Contracts;

/// <summary>
/// The client of the game service. Replies and notifications are raised only inside <see cref="IFramePump.Pump"/>, never within
/// the call that caused them, in order; a request's reply comes before the pushes that it causes.
/// </summary>
public interface IGameService : IFramePump
{
    /// <summary>The connection came up or went down. With a stored token, coming up is followed by a sign-in with that token.</summary>
    event Action<bool>? AvailabilityChanged;

    /// <summary>The player id after every successful sign-in; null when the stored token was refused.</summary>
    event Action<string?>? Authenticated;

    /// <summary>The service has ended this player's session.</summary>
    event Action? SessionTerminated;

    event Action<PushMessage>? MessageReceived;

    bool IsAvailable { get; }

    /// <summary>The sign-in token, kept between runs and usable before connecting. Null or "0" means none.</summary>
    string? AuthToken { get; set; }

    /// <summary>Connects, also after <see cref="Disconnect"/> or <see cref="Shutdown"/>. Does nothing while connected.</summary>
    void Connect();

    /// <summary>Fails the outstanding requests and reports the service as unavailable.</summary>
    void Disconnect();

    /// <summary>Forgets the session and the stored token; the connection stays.</summary>
    void Reset();

    /// <summary>Closes the connection silently: nothing outstanding is delivered. The stored token and the listeners stay.</summary>
    void Shutdown();

    /// <summary>Every request gets one reply; without a connection it is an error.</summary>
    void Send(ServiceRequest request, Action<ServiceReply> onReply);
}
