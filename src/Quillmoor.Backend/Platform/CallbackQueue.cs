namespace Quillmoor.Backend;

/// <summary>Holds callbacks until the next pump, so that none runs inside the call that caused it.</summary>
internal sealed class CallbackQueue : IFramePump
{
    private readonly Queue<Action> waiting = [];

    public void Post(Action callback) => waiting.Enqueue(callback);

    public void Pump()
    {
        for (var remaining = waiting.Count; remaining > 0; remaining--)
        {
            waiting.Dequeue()();
        }
    }
}
