namespace Quillmoor.Game.TD;

/// <summary>Leads a unit along its own, slightly jittered copy of a path.</summary>
public sealed class AIPather : Component
{
    /// <summary>How close counts as reaching a waypoint. It must exceed a unit's turning radius, about 0.35, or the unit circles.</summary>
    public float waypointDistanceThreshold = 0.5f;

    /// <summary>The largest jitter of a waypoint on each axis.</summary>
    public float pathVariance = 0.25f;
    public int currentWaypoint;

    private List<Vector2> uniquePath = [];

    public GridPath? path { get; private set; }

    public void Init(GridPath path)
    {
        pathVariance = Math.Clamp(pathVariance, 0, waypointDistanceThreshold);
        SetPath(path);
    }

    public void SetPath(GridPath path)
    {
        this.path = path;
        uniquePath = [path.Points[0], .. path.Points.Skip(1).SkipLast(1).Select(Jitter), path.Points[^1]];
    }

    public bool GetTargetPathPosition(out Vector2 target, out Vector2 nextTarget)
    {
        target = nextTarget = default;
        if (path is null || currentWaypoint > uniquePath.Count)
        {
            return false;
        }

        if (currentWaypoint == uniquePath.Count)
        {
            currentWaypoint++;
            return false;
        }

        target = uniquePath[currentWaypoint];
        nextTarget = currentWaypoint + 1 < uniquePath.Count - 1 ? uniquePath[currentWaypoint + 1] : target;
        if (Vector2.DistanceSquared(Owner.WorldPosition, target) < waypointDistanceThreshold * waypointDistanceThreshold)
        {
            currentWaypoint++;
        }

        return true;
    }

    private Vector2 Jitter(Vector2 point) =>
        point + new Vector2(Chance.Range(-pathVariance, pathVariance), Chance.Range(-pathVariance, pathVariance));
}
