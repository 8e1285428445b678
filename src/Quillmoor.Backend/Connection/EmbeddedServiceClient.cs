namespace Quillmoor.Backend;

/// <summary>
/// The game's connection to a <see cref="GameServer"/> in the same process. It behaves as a network client would: nothing is answered
/// within the call that asks, and only data trees cross.
/// </summary>
/// <param name="deviceFolder">Where this installation keeps its install id and token.</param>
public sealed class EmbeddedServiceClient(GameServer server, string deviceFolder) : IGameService
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(20);

    private readonly DeviceCredentials device = new(deviceFolder);
    private readonly Session session = new();
    private readonly Queue<Delivery> queue = new();
    private bool isConnected;
    private long framesPumped;
    private DateTimeOffset nextTick;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string?>? Authenticated;

    public event Action? SessionTerminated;

    public event Action<PushMessage>? MessageReceived;

    public bool IsAvailable { get; private set; }

    /// <summary>Nothing is waiting to be delivered.</summary>
    public bool IsIdle => queue.Count == 0 && session.Outbox.Count == 0;

    public string? AuthToken
    {
        get => device.Token;
        set => device.Token = value;
    }

    /// <summary>A fresh copy of what the service holds for the signed-in player, or else for this installation's guest.</summary>
    public PlayerState Account => server.Store.Players.Get(AccountId);

    private string AccountId => session.PlayerId ?? server.DeviceAccount(device.GetInstallId());

    private static ServiceReply NoConnection => ServiceReply.Failure("NoConnection", "There is no connection to the game service.");

    public void Connect()
    {
        if (isConnected)
            return;

        isConnected = true;
        Enqueue(() =>
        {
            IsAvailable = true;
            var token = AuthToken;
            AvailabilityChanged?.Invoke(true);
            if (isConnected && token is not (null or "0") && token == AuthToken)
                Authenticated?.Invoke(server.Resume(session, token) ? session.PlayerId : null);
        });
    }

    public void Disconnect()
    {
        if (!isConnected)
            return;

        var outstanding = queue.Select(delivery => delivery.OnReply).OfType<Action<ServiceReply>>().ToList();
        Shutdown();
        outstanding.ForEach(onReply => Enqueue(() => onReply(NoConnection), onReply));
        Enqueue(() => AvailabilityChanged?.Invoke(false));
    }

    public void Reset()
    {
        server.SignOut(session);
        AuthToken = null;
    }

    public void Shutdown()
    {
        isConnected = false;
        IsAvailable = false;
        queue.Clear();
        server.SignOut(session);
        session.IsTerminated = false;
    }

    public void Send(ServiceRequest request, Action<ServiceReply> onReply)
    {
        // The caller may go on changing its tree while the request waits.
        var sent = request is ServiceRequest.Event named ? named with { Attributes = named.Attributes.DeepCopy() } : request;
        Enqueue(isConnected ? () => Answer(sent, onReply) : () => onReply(NoConnection), onReply);
    }

    public void Pump()
    {
        var frame = ++framesPumped;
        var now = server.Clock.GetUtcNow();
        DeliverPushes();
        while (queue.TryPeek(out var next) && next.Frame < frame)
        {
            queue.Dequeue().Run();
            DeliverPushes();
        }

        if (now >= nextTick && queue.Count == 0)
        {
            nextTick = now + TickInterval;
            server.Tick(session);
            DeliverPushes();
        }
    }

    /// <summary>Ends the session from the service's side, as a sign-in on another device would.</summary>
    public void EndSession()
    {
        server.SignOut(session);
        session.IsTerminated = true;
    }

    /// <summary>
    /// Edits the account that <see cref="Account"/> shows. A running game is told of the quests that this changes; the rest it sees
    /// at its next load.
    /// </summary>
    public void Arrange(Action<AccountEditor> edit) => server.Edit(AccountId, edit);

    /// <summary>Stores a token for this installation's guest, as if they had signed in during an earlier run.</summary>
    public void RememberGuest() => AuthToken = server.Store.Accounts.IssueToken(server.DeviceAccount(device.GetInstallId()));

    private void Enqueue(Action run, Action<ServiceReply>? onReply = null) => queue.Enqueue(new Delivery(run, onReply, framesPumped));

    private void Answer(ServiceRequest request, Action<ServiceReply> onReply)
    {
        var (reply, token) = server.Handle(session, request, device.GetInstallId);
        if (token is not null)
            AuthToken = token;
        onReply(reply);
        if (token is not null && session.PlayerId is { } playerId)
            Authenticated?.Invoke(playerId);
    }

    private void DeliverPushes()
    {
        while (session.Outbox.TryDequeue(out var message))
            MessageReceived?.Invoke(message);

        if (session.IsTerminated)
        {
            session.IsTerminated = false;
            SessionTerminated?.Invoke();
        }
    }

    /// <param name="OnReply">The caller to fail if the connection goes down first.</param>
    /// <param name="Frame">The pump during or after which it was queued; it runs in a later one.</param>
    private sealed record Delivery(Action Run, Action<ServiceReply>? OnReply, long Frame);
}
