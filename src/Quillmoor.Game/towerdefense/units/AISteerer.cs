namespace Quillmoor.Game.TD;

/// <summary>Turns a unit's body towards a point at a limited rate.</summary>
public sealed class AISteerer : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    private SceneObject body = null!;

    public AISteerer Init(SceneObject body)
    {
        this.body = body;
        return this;
    }

    public float GetSteeredRotation(Vector2 target) =>
        Plane2D.RotateTowards(body.Rotation, Plane2D.Angle(target - Owner.WorldPosition), rotationSpeed * Time.Delta);
}
