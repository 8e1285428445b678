/*
 * Calls one per-frame callback on the components whose type overrides it, in the order they
 * enlisted. A bit in a component's Listings marks it as listed, so enlisting again adds nothing;
 * Send clears the bit when it drops a component that has stopped running, which lets it enlist
 * anew.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>The running components that override one per-frame callback, so that the others cost nothing.</summary>
internal sealed class CallbackList(Callback callback)
{
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overrides = new();

    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)callback;

    public bool IsEmpty => components.Count == 0;

    public void Enlist(Component component)
    {
        if ((component.Listings & bit) != 0 || !Overrides.GetOrAdd((component.GetType(), callback), IsOverridden))
            return;
        component.Listings |= bit;
        components.Add(component);
    }

    public void Send()
    {
        // The count is taken first, so a component enlisted during a callback waits for the next
        // Send.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Send(callback);
        }

        // Closes the gaps in order: with B stopped, A, B, C becomes A, C.
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[kept++] = components[i];
            else
                components[i].Listings &= ~bit;
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod($"On{key.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
