namespace Quillmoor.Engine;

/// <summary>Moves its object in the fixed step and reports each collider that it begins to touch. The whole step is swept.</summary>
public sealed class TriggerBody : Component
{
    private const int MaxContacts = 32;

    private readonly CastHit<Collider>[] contacts = new CastHit<Collider>[MaxContacts];
    private List<Collider> touching = [];
    private List<Collider> touchedBefore = [];

    /// <summary>In the order in which they are met; the object stands at the place of contact meanwhile.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>World units.</summary>
    public float Radius { get; init; }

    /// <summary>How far the shape reaches along the object's right axis: 0 for a circle, more for a capsule.</summary>
    public float Length { get; init; }

    public int LayerMask { get; init; } = -1;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    protected override void OnDisable()
    {
        Velocity = default;
        AngularVelocity = 0;
        touching.Clear();
    }

    protected override void OnFixedStep()
    {
        var from = Owner.WorldPosition;
        var to = from + Velocity * Time.FixedDelta;
        Owner.Rotation += AngularVelocity * Time.FixedDelta;
        var count = Physics.Cast(from, Length > 0 ? to + Owner.Heading * Length : to, Radius, LayerMask, contacts);

        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        foreach (var (collider, distance) in contacts.AsSpan(0, count))
        {
            touching.Add(collider);
            if (collider.IsActiveAndEnabled && !touchedBefore.Contains(collider))
            {
                Owner.WorldPosition = Plane2D.MoveTowards(from, to, distance);
                TriggerEntered?.Invoke(collider);
                if (!IsActiveAndEnabled)
                {
                    return;
                }
            }
        }

        Owner.WorldPosition = to;
    }
}
