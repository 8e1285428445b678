namespace Quillmoor.Engine;

public sealed partial class SceneObject
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// A further scale for hover and press feedback, kept apart so that it never fights a script over <see cref="Scale"/>.
    /// </summary>
    public float Emphasis { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => ChangeLayout(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => ChangeLayout(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => ChangeLayout(ref pivot, value);
    }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            RebuildLayout();
            return anchoredPosition;
        }
        set => anchoredPosition = value;
    }

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set
        {
            RebuildLayout();
            anchoredPosition = value - AnchorPoint;
        }
    }

    /// <summary>Screen coordinates under a screen canvas, world units elsewhere.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.LocalToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The object's rectangle, measured from its own pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            RebuildLayout();
            return ArrangedRect;
        }
    }

    public Rect WorldRect => LocalRect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            RebuildLayout();
            var matrix = LocalMatrix;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.LocalMatrix;
            return matrix;
        }
    }

    internal Rect ArrangedRect => new(-pivot * size, (Vector2.One - pivot) * size);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var position = anchoredPosition + AnchorPoint;
            var scale = Scale * Emphasis;
            if (Rotation == 0)
                return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
        }
    }

    // A root that stretches fills the screen; any other root hangs from the origin.
    private Rect ParentRect => Parent?.ArrangedRect ?? (anchorMin != anchorMax ? Screen.Rect : default);

    private Vector2 AnchorPoint => ParentRect.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>An object scaled to nothing maps every point to its pivot.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;
}
