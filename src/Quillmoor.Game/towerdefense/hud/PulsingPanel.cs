namespace Quillmoor.Game.TD;

/// <summary>A panel that breathes, at the same pace whatever the game's speed.</summary>
public abstract class PulsingPanel : Component
{
    /// <summary>Radians per second.</summary>
    public float pulseRate = 2.5f;
    public float pulseScale = 1;
    public float pulseOffset = 120;
    public float pulseDenominator = 120;

    protected override void OnLateFrame() =>
        Owner.SetScale(((float)Math.Sin(Time.UnscaledElapsed * pulseRate) * pulseScale + pulseOffset) / pulseDenominator);
}
