namespace Quillmoor.Game;

/// <summary>Scales its canvas so that the reference layout fits the screen.</summary>
public sealed class CustomCanvasScaler : Component
{
    internal static readonly Vector2 ReferenceSize = new(1125, 2000);

    public static float GetTargetScaleFactor() => GetTargetScaleFactor(Screen.Size);

    /// <summary>Pixels per canvas unit: on a wide screen the height fits, on any other the width.</summary>
    public static float GetTargetScaleFactor(Vector2 screen) => MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);

    protected override void OnCreate() => Owner.SetScale(GetTargetScaleFactor());
}
