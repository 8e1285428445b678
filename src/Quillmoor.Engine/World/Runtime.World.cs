/*
 * Creates the run's collider set on first use and keeps it.
 */
namespace Quillmoor.Engine;

public sealed partial class Runtime
{
    internal ColliderSet Colliders => field ??= new ColliderSet();
}
