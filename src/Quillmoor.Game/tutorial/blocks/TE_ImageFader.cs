/*
 * Shows a graphic and fades it to alpha 0, then ends through the same method as an early unset,
 * which disables the graphic.
 */
namespace Quillmoor.Game;

/// <summary>A picture that fades away once shown.</summary>
public sealed class TE_ImageFader(Graphic tutorialImage, float fadeOutTime = 2) : ShownBlock
{
    private Tween? fadeTweener;

    public override void SetAsTutorialElement_Show()
    {
        tutorialImage.Enabled = true;
        // An earlier fade left running would disable the graphic partway through this one.
        fadeTweener?.Kill();
        fadeTweener = tutorialImage.TweenAlpha(0, fadeOutTime).Eased(Ease.OutQuint).OnComplete(UnsetAsTutorialElement);
    }

    public override void UnsetAsTutorialElement()
    {
        fadeTweener?.Kill();
        tutorialImage.Enabled = false;
    }
}
