namespace Quillmoor.Engine;

/// <summary>What an object inherits on the way down the tree. The matrix and the clips are in screen space.</summary>
internal record struct DrawState(Matrix3x2 Matrix, bool OnScreen)
{
    public bool IsInterface { get; set; }
    public int Order { get; set; }
    public float Opacity { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
    public Rect Clip { get; set; } = Screen.Rect;

    /// <summary>The innermost clip with round corners, if the radius is above 0.</summary>
    public (Rect Rect, float Radius) RoundClip { get; set; }

    /// <summary>The innermost clip that does not scroll, through which pictures are seen; empty if there is none.</summary>
    public Rect Frame { get; set; }

    public readonly float Scale => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));
}
