using Quillmoor.Backend;

namespace Quillmoor.Testing;

/// <summary>
/// Sits between the game and the real service. It records every request, and can delay, fail, drop or rewrite a chosen one, inject
/// a push, cut the connection or end the session. A request is chosen by its <see cref="ServiceRequest.Name"/>; a fault strikes once.
/// </summary>
public sealed class FaultyNetwork(TimeProvider clock) : IGameService
{
    private readonly List<(string Name, Action<ServiceRequest, Action<ServiceReply>> Apply)> faults = [];
    private readonly List<(DateTimeOffset Due, Action Run)> scheduled = [];
    private readonly List<Action<ServiceReply>> heldBack = [];
    private readonly List<ServiceRequest> sent = [];
    private EmbeddedServiceClient inner = null!;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string?>? Authenticated;

    public event Action? SessionTerminated;

    public event Action<PushMessage>? MessageReceived;

    /// <summary>A request is about to go out. A fault that is planned for it now still strikes it.</summary>
    public event Action<ServiceRequest>? Sending;

    /// <summary>No request or reply is being held up, here or in the client.</summary>
    public bool IsIdle => heldBack.Count == 0 && scheduled.Count == 0 && inner.IsIdle;

    /// <summary>The requests since the latest launch.</summary>
    public IReadOnlyList<ServiceRequest> Sent => sent;

    public bool IsAvailable => inner.IsAvailable;

    public string? AuthToken
    {
        get => inner.AuthToken;
        set => inner.AuthToken = value;
    }

    public int CountOf(string name) => sent.Count(request => request.Name == name);

    /// <summary>The attributes of the latest event with this key.</summary>
    public DataTree Last(string key) => sent.OfType<ServiceRequest.Event>().Last(request => request.Key == key).Attributes;

    /// <summary>The request never reaches the service and is answered with this error.</summary>
    public void FailNext(string name, string code = "Error", string message = "Something went wrong.") =>
        AnswerNext(name, ServiceReply.Failure(code, message));

    /// <summary>The request never reaches the service and is answered with this reply.</summary>
    public void AnswerNext(string name, ServiceReply reply) =>
        faults.Add((name, (_, onReply) => Schedule(TimeSpan.Zero, () => onReply(reply))));

    /// <summary>The request reaches the service only after this time; later ones overtake it.</summary>
    public void DelayNext(string name, TimeSpan delay) => faults.Add((name, Delay(delay)));

    /// <summary>The request is lost, and stays unanswered until the connection goes down.</summary>
    public void DropNext(string name) => faults.Add((name, (_, onReply) => heldBack.Add(onReply)));

    /// <summary>The service carries the request out, but its reply is lost.</summary>
    public void DropNextReply(string name) => faults.Add((name, (request, onReply) => inner.Send(request, _ => heldBack.Add(onReply))));

    /// <summary>The data of the reply is edited on its way back.</summary>
    public void RewriteNextReply(string name, Action<DataTree> edit) =>
        faults.Add((name, (request, onReply) => inner.Send(request, reply => onReply(Rewritten(reply, edit)))));

    public void Push(string code, DataTree? data) => Schedule(TimeSpan.Zero, () => MessageReceived?.Invoke(new PushMessage(code, data)));

    public void EndSession() => inner.EndSession();

    public void Connect() => inner.Connect();

    public void Disconnect()
    {
        inner.Disconnect();

        // Without a connection the client answers any request with its own error.
        heldBack.ForEach(onReply => inner.Send(new ServiceRequest.Event("lost", []), onReply));
        heldBack.Clear();
    }

    public void Reset() => inner.Reset();

    public void Shutdown()
    {
        scheduled.Clear();
        heldBack.Clear();
        inner.Shutdown();
    }

    public void Send(ServiceRequest request, Action<ServiceReply> onReply)
    {
        sent.Add(request);
        Sending?.Invoke(request);
        int index = faults.FindIndex(fault => fault.Name == request.Name);
        if (index < 0)
        {
            inner.Send(request, onReply);
            return;
        }

        var apply = faults[index].Apply;
        faults.RemoveAt(index);
        apply(request, onReply);
    }

    public void Pump()
    {
        var now = clock.GetUtcNow();
        var due = scheduled.FindAll(entry => entry.Due <= now);
        inner.Pump();
        foreach (var entry in due.Where(scheduled.Remove))
            entry.Run();
    }

    /// <summary>Goes in front of the client of a new launch. Faults that are still planned stay so.</summary>
    internal IGameService Attach(EmbeddedServiceClient client)
    {
        sent.Clear();
        inner = client;
        inner.AvailabilityChanged += available => AvailabilityChanged?.Invoke(available);
        inner.Authenticated += playerId => Authenticated?.Invoke(playerId);
        inner.SessionTerminated += () => SessionTerminated?.Invoke();
        inner.MessageReceived += message => MessageReceived?.Invoke(message);
        return this;
    }

    private static ServiceReply Rewritten(ServiceReply reply, Action<DataTree> edit)
    {
        var data = reply.Data.DeepCopy();
        edit(data);
        return reply with { Data = data };
    }

    private Action<ServiceRequest, Action<ServiceReply>> Delay(TimeSpan delay) => (request, onReply) =>
    {
        heldBack.Add(onReply);
        Schedule(delay, () =>
        {
            if (heldBack.Remove(onReply))
                inner.Send(request, onReply);
        });
    };

    private void Schedule(TimeSpan delay, Action run) => scheduled.Add((clock.GetUtcNow() + delay, run));
}
