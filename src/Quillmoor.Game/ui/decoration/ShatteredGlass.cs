namespace Quillmoor.Game;

/// <summary>One shard of a breaking pane. It holds still until a trigger touches it, and then falls.</summary>
public sealed class ShatteredGlass : Component
{
    public const string TRIGGER_TAG = "GlassTrigger";

    private const float CRACK_TIME = 0.5f;
    private const float CRACK_SCALE = 0.98f;
    private const float GRAVITY = 9.81f;

    /// <summary>How many of the parent's units make a metre.</summary>
    public float unitsPerMetre = 100;

    private Vector2 restingScale;
    private float width = 1;
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>Degrees about the x and y axes, which show as foreshortening.</summary>
    private Vector2 tilt;

    /// <summary>Metres per second squared. Its z points into the screen and moves nothing that a flat picture can show.</summary>
    public Vector3 Force { get; private set; }

    /// <summary>Radians per second squared.</summary>
    public Vector3 Torque { get; private set; }

    public bool IsKinematic { get; private set; } = true;

    /// <summary>Opens the cracks between the shards.</summary>
    public void StartAnimate()
    {
        var angles = new Vector2(Chance.Range(-5, 5), Chance.Range(-2, 2));
        Owner.TweenValue(() => tilt, angles, CRACK_TIME, value => tilt = value, Vector2.Lerp);
        Owner.TweenNumber(width, width * CRACK_SCALE, CRACK_TIME, value => width = value).OnUpdate(ShowTilt);
    }

    /// <summary>Raises the wind that blows the shard away once it is loose.</summary>
    public void StartCountForce()
    {
        Owner.TweenNumber(0, 12, 5, x => Force = Force with { X = x });
        Owner.TweenNumber(0, -7, 3, z => Force = Force with { Z = z });
        Torque = new Vector3(Chance.Range(-1, 1), Chance.Range(-1, 1), Chance.Range(-1, 1));
    }

    protected override void OnCreate() => restingScale = Owner.Scale;

    protected override void OnFixedStep()
    {
        if (IsKinematic)
        {
            IsKinematic = !Scenes.All().Any(item => item.Tag == TRIGGER_TAG && item.WorldRect.Overlaps(Owner.WorldRect));
            return;
        }

        velocity += (Force - GRAVITY * Vector3.UnitY) * Time.FixedDelta;
        spin += Vector3.RadiansToDegrees(Torque) * Time.FixedDelta;
        Owner.LocalPosition += velocity.AsVector2() * unitsPerMetre * Time.FixedDelta;
        Owner.Rotation += spin.Z * Time.FixedDelta;
        tilt += spin.AsVector2() * Time.FixedDelta;
        ShowTilt();
    }

    private void ShowTilt()
    {
        var cosines = Vector2.Cos(Vector2.DegreesToRadians(tilt));
        Owner.Scale = restingScale * new Vector2(width * cosines.Y, cosines.X);
    }
}
