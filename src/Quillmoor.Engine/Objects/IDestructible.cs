namespace Quillmoor.Engine;

/// <summary>Something whose reference can outlive it. Test it with <see cref="Liveness.IsAlive"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
