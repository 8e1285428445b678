using System.Numerics;

namespace Quillmoor.Contracts;

/// <summary>Stands in for the player's legs on a device that cannot be carried about.</summary>
public interface IWalker
{
    /// <summary>Walks in a direction (x east, y north) until told otherwise; zero stands still.</summary>
    void Steer(Vector2 direction, bool hurry);

    /// <summary>Puts the player down somewhere else.</summary>
    void MoveTo(GeoPoint position);
}
