namespace Quillmoor.Game;

/// <summary>Switches a light's halo on and off at a fixed pace.</summary>
public sealed class BlinkLight(Graphic halo) : Component
{
    private const float blinkDuration = 2;

    protected override void OnStart()
    {
        Flip();
        Every(blinkDuration, Flip, firstAfter: blinkDuration);
    }

    private void Flip() => halo.Enabled = !halo.Enabled;
}
