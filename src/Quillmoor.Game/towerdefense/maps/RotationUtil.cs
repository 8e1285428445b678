namespace Quillmoor.Game.TD;

/// <summary>Spins its object.</summary>
public sealed class RotationUtil : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    protected override void OnFrame() => Owner.Rotation = (Owner.Rotation + rotationSpeed * Time.Delta) % 360;
}
