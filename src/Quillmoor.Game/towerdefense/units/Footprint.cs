/*
 * Fades a road mark from opaque to clear, then switches its object off; switching it on again
 * makes it opaque.
 */
namespace Quillmoor.Game.TD;

/// <summary>A mark on the road that fades, and then goes back to its pool.</summary>
public sealed class Footprint : Component
{
    public static readonly ObjectTemplate Template = ObjectTemplate.Of(nameof(Footprint), () => Prefab.Of<Footprint>(print =>
        WorldArt.Picture("effects/footprint", 0.2f, TDLayers.Marks).As(out print.spriteRenderer).With(new Poolable())));

    /// <summary>Seconds.</summary>
    public float duration = 2.5f;

    private Image spriteRenderer = null!;
    private float elapsed;

    protected override void OnEnable() => spriteRenderer.Alpha = 1;

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        // Halfway, at 1.25 of 2.5 seconds, the alpha is 0.5.
        spriteRenderer.Alpha = 1 - elapsed / duration;
        if (elapsed >= duration)
        {
            // The same object is used again, and its next fade must start from zero.
            elapsed = 0;
            Owner.Active = false;
        }
    }
}
