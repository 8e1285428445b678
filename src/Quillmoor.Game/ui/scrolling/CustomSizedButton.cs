namespace Quillmoor.Game;

/// <summary>Makes a button answer only where its picture is not transparent.</summary>
public sealed class CustomSizedButton(Image buttonImage) : Component
{
    protected override void OnStart() => buttonImage.AlphaHitThreshold = 0.05f;
}
