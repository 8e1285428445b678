/*
 * Swaps an image's sprite for a processed copy on enable and puts the first one back on disable.
 * Enabling remembers the current sprite, reads its pixels, runs each through ProcessPixel and
 * shows a new sprite of the same size. The remembered sprite is the source for every pass, so
 * calling ApplyTextureChanges again after changing a setting does not stack effects.
 */
namespace Quillmoor.Game;

/// <summary>While enabled, shows a recoloured copy of an image's picture in its place.</summary>
public sealed class UIImagePostprocessing : Component
{
    /// <summary>By default the image on the same object.</summary>
    public Image? targetUIImage;

    /// <summary>Pixels within <see cref="ignoreThreshold"/> of one of these are left alone.</summary>
    public List<Color> ignoredColors = [];

    public float ignoreThreshold = 0.01f;
    public float colorMultiplier = 1;
    public PostProcessingMethod imagePostProcessingEffect = PostProcessingMethod.GreyScale;
    public Color tintColor = Color.White;

    /// <summary>
    /// The unprocessed sprite; null while nothing is remembered, which turns ApplyTextureChanges
    /// into a no-op.
    /// </summary>
    private Sprite? targetSprite;

    public enum PostProcessingMethod
    {
        None,
        GreyScale,
        Exposure,
        Tint,
        Inverse,
        Noise,
    }

    /// <summary>
    /// Compares squared distances, which spares a square root. Alpha plays no part, and a distance
    /// equal to the threshold still counts as similar.
    /// </summary>
    public static bool IsColorSimilar(Color a, Color b, float threshold) =>
        Vector3.DistanceSquared(Rgb(a), Rgb(b)) <= threshold * threshold;

    public void ApplyTextureChanges()
    {
        if (targetSprite is null)
            return;
        var pixels = Array.ConvertAll(targetSprite.ReadPixels(), ProcessPixel);
        targetUIImage?.Sprite = Sprite.FromPixels(targetSprite.Name, (int)targetSprite.Size.X, (int)targetSprite.Size.Y, pixels);
    }

    /// <summary>A processed pixel comes out opaque.</summary>
    public Color ProcessPixel(Color pixel)
    {
        if (ignoredColors.Exists(ignored => IsColorSimilar(pixel, ignored, ignoreThreshold)))
            return pixel;

        var rgb = Rgb(pixel);
        // For (0.9, 0.6, 0.3), GreyScale gives 0.6 in each channel and Inverse gives (0.1, 0.4,
        // 0.7). Exposure leaves the colour to the multiplier below alone.
        Vector3? processed = imagePostProcessingEffect switch
        {
            PostProcessingMethod.GreyScale => new Vector3(Vector3.Sum(rgb) / 3),
            PostProcessingMethod.Exposure => rgb,
            PostProcessingMethod.Tint => rgb * Rgb(tintColor),
            PostProcessingMethod.Inverse => Vector3.One - rgb,
            PostProcessingMethod.Noise => rgb * new Vector3(Chance.Value, Chance.Value, Chance.Value),
            _ => null,
        };
        // None yields null, and null times the multiplier stays null, so the pixel is returned
        // unchanged, alpha included.
        return processed * colorMultiplier is { } result ? new Color(result.X, result.Y, result.Z) : pixel;
    }

    public void Reset()
    {
        // Without a remembered sprite the image is left as it is, so a second Reset does not blank
        // it.
        if (targetSprite is not null)
            targetUIImage?.Sprite = targetSprite;
        targetSprite = null;
    }

    protected override void OnEnable()
    {
        targetUIImage ??= Owner.Get<Image>();
        targetSprite = targetUIImage?.Sprite;
        ApplyTextureChanges();
    }

    protected override void OnDisable() => Reset();

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
