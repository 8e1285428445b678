namespace Quillmoor.Game;

/// <summary>Moves an image along a curve through three points, again and again, to show a drag.</summary>
public sealed class LoopingImagePath : Component
{
    public const float DEAFULT_LOOPING_TIME_ONE_WAY = 1.5f;

    /// <summary>In the space of <see cref="rectTransformReference"/>.</summary>
    public Vector2 startPosition;
    public Vector2 midPosition;
    public Vector2 endPosition;

    public float oneWayTime;
    public Image loopingImage = null!;
    public SceneObject rectTransformReference = null!;

    private Tween? loopTweener;

    /// <summary>A hand whose fingertip follows three points, measured from the object's own position.</summary>
    public static LoopingImagePath Template(Vector2 start, Vector2 mid, Vector2 end) => Prefab.Of<LoopingImagePath>(path =>
    {
        (path.startPosition, path.midPosition, path.endPosition) = (start, mid, end);
        return Kit.Group(Kit.Icon("pointer", 150).Pivoted(new Vector2(0.42f, 0.95f)).As(out path.loopingImage)).Floating()
            .As(out path.rectTransformReference);
    });

    public void StartLoopingImage()
    {
        Vector2[] points = [startPosition, midPosition, endPosition];
        var convertedWorldSpacePoints = Array.ConvertAll(points, rectTransformReference.LocalToWorld);
        loopTweener?.Kill();
        loopTweener =
            loopingImage.Owner.TweenPath(convertedWorldSpacePoints, oneWayTime > 0 ? oneWayTime : DEAFULT_LOOPING_TIME_ONE_WAY).Looped();
    }

    protected override void OnEnable() => StartLoopingImage();

    protected override void OnDisable() => loopTweener?.Kill();
}
