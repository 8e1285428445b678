using System.Numerics;

namespace Quillmoor.Contracts;

/// <summary>The fingers on a touch screen. A host without one provides none.</summary>
public interface ITouchScreen
{
    /// <summary>Each finger that is down: where it is and how far it has moved in this frame, in screen units.</summary>
    IReadOnlyList<(Vector2 Position, Vector2 Delta)> Touches { get; }
}
