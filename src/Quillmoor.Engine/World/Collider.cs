namespace Quillmoor.Engine;

/// <summary>A circle that queries and <see cref="TriggerBody"/> contacts find while it is enabled.</summary>
public sealed class Collider : Component
{
    /// <summary>World units, whatever the object's scale.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>The bit by which layer masks select it.</summary>
    public int Layer { get; init; } = 1;

    public Vector2 Center => Owner.WorldPosition;

    internal int Handle { get; set; }

    public Vector2 ClosestPoint(Vector2 point) => Plane2D.MoveTowards(Center, point, Radius);

    protected override void OnEnable() => Runtime.Current.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);
}
