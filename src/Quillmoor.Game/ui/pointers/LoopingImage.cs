namespace Quillmoor.Game;

/// <summary>Moves an image back and forth to draw the eye.</summary>
public sealed class LoopingImage : Component
{
    public const float LOOPING_TIME_ONE_WAY = 0.5f;

    public Vector2 startPosition = new(-410, -625);
    public Vector2 endPosition = new(-410, -580);
    public Image loopingImage = null!;

    private Tween? loopTweener;

    /// <summary>An arrow that bobs above its own position: <c>At(Anchor.Top)</c> of a control. Turned by 180, it points up.</summary>
    public static LoopingImage Template() => Prefab.Of<LoopingImage>(pointer =>
    {
        (pointer.startPosition, pointer.endPosition) = (new Vector2(0, 0), new Vector2(0, 45));
        return Kit.Group(Kit.Icon("arrow", 128).At(Anchor.Bottom).As(out pointer.loopingImage)).Floating();
    });

    public Image GetLoopingImage() => loopingImage;

    public void StartLoopingImage() => MoveTo(endPosition, then: () => MoveTo(startPosition, then: StartLoopingImage));

    protected override void OnEnable() => StartLoopingImage();

    protected override void OnDisable() => loopTweener?.Kill();

    private void MoveTo(Vector2 position, Action then)
    {
        loopTweener?.Kill();
        loopTweener = loopingImage.Owner.TweenAnchored(position, LOOPING_TIME_ONE_WAY).OnComplete(then);
    }
}
