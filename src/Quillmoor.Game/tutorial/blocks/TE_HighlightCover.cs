namespace Quillmoor.Game;

/// <summary>Darkens the screen but for a hole, which closes in on one control.</summary>
public class TE_HighlightCover : ShownBlock
{
    public const float SCALE_TIME = 1;

    private const float FINAL_HOLE_SCALE = 1;

    public float startingHoleScale = 60;
    public SceneObject maskContainer = null!;

    /// <summary>The hole, which is scaled.</summary>
    public SceneObject holeResizerTransform = null!;

    public Action CompletedScale = () => { };

    private Tween? sizeTweener;

    public override void SetAsTutorialElement_Show()
    {
        holeResizerTransform.SetScale(startingHoleScale);
        maskContainer.SetActive(true);
        sizeTweener?.Kill();
        sizeTweener = holeResizerTransform.TweenScale(FINAL_HOLE_SCALE, SCALE_TIME).OnComplete(() => CompletedScale());
    }

    public override void UnsetAsTutorialElement()
    {
        sizeTweener?.Kill();
        maskContainer.SetActive(false);
    }
}
