namespace Quillmoor.Game;

/// <summary>Keeps its object, which fills its parent, clear of notches and inside a centred 9:16 column.</summary>
public sealed class CanvasSafeArea : Component
{
    /// <summary>In screen pixels.</summary>
    private static Rect safeArea;

    /// <summary>Pixels per canvas unit; 0 until calculated.</summary>
    private static float scaleFactor;

    /// <summary>The safe area in canvas units.</summary>
    public static Rect scaledSafeArea => scaleFactor == 0 ? default : new Rect(safeArea.Min / scaleFactor, safeArea.Max / scaleFactor);

    public static void CalculateSafeArea() => CalculateSafeArea(Screen.Size, Screen.SafeArea);

    public static void CalculateSafeArea(Vector2 screen, Rect deviceSafeArea)
    {
        scaleFactor = CustomCanvasScaler.GetTargetScaleFactor(screen);
        float margin = (screen.X - CustomCanvasScaler.ReferenceSize.X * scaleFactor) / 2;
        safeArea = margin < 0.5f
            ? deviceSafeArea
            : new Rect(deviceSafeArea.Min with { X = margin }, deviceSafeArea.Max with { X = screen.X - margin });
    }

    /// <summary>The safe area of a device with a deep chin and a notch.</summary>
    public static Rect GetTestSafeArea() => new Insets(Top: 98, Bottom: 200).Shrink(Screen.SafeArea);

    public void ApplySafeArea() => Owner.SetOffsets(safeArea.Min / scaleFactor, (safeArea.Max - Screen.Size) / scaleFactor);

    protected override void OnCreate()
    {
        if (scaleFactor == 0)
            CalculateSafeArea();
        ApplySafeArea();
    }
}
