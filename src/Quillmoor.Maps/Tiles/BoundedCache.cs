/*
 * A dictionary finds entries and a linked list orders them from least to most recently used; both
 * change together under one lock.
 */
namespace Quillmoor.Maps;

/// <summary>A thread-safe cache that forgets what has gone unused for longest. Each value is made once, outside the lock.</summary>
internal sealed class BoundedCache<TKey, TValue>(int capacity, Func<TKey, TValue> make)
    where TKey : notnull
{
    private readonly Lock gate = new();
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, Lazy<TValue> Value)>> nodes = [];
    private readonly LinkedList<(TKey Key, Lazy<TValue> Value)> byLastUse = [];

    /// <summary>
    /// Value runs make after Find has released the lock, so a slow make delays only callers of its
    /// own key; an exception from make is cached too.
    /// </summary>
    public TValue this[TKey key] => Find(key).Value;

    private Lazy<TValue> Find(TKey key)
    {
        lock (gate)
        {
            if (nodes.TryGetValue(key, out var node))
            {
                byLastUse.Remove(node);
                byLastUse.AddLast(node);
                return node.Value.Value;
            }

            // With capacity 2, reading A, B, A, C drops B. Capacity must be at least 1, or First
            // is null here.
            if (nodes.Count == capacity)
            {
                nodes.Remove(byLastUse.First!.Value.Key);
                byLastUse.RemoveFirst();
            }

            var value = new Lazy<TValue>(() => make(key));
            nodes[key] = byLastUse.AddLast((key, value));
            return value;
        }
    }
}
