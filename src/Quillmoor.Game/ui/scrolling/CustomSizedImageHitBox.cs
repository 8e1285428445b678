namespace Quillmoor.Game;

/// <summary>Lets presses through where a picture is fully transparent.</summary>
public sealed class CustomSizedImageHitBox(Image customSizedImage) : Component
{
    protected override void OnCreate() => customSizedImage.AlphaHitThreshold = 0.001f;
}
