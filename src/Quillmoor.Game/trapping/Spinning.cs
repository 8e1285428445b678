namespace Quillmoor.Game;

/// <summary>Turns its object slowly, as rays of light do behind a prize.</summary>
internal sealed class Spinning : Component
{
    private const float DegreesPerSecond = 14;

    protected override void OnFrame() => Owner.Rotation = (Owner.Rotation - DegreesPerSecond * Time.UnscaledDelta) % 360;
}
