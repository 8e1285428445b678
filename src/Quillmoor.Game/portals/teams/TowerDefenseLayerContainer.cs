namespace Quillmoor.Game;

/// <summary>One of the team editor's two panels, which trade height with each other.</summary>
public abstract class TowerDefenseLayerContainer : Component
{
    protected TD_TeamSetupFullscreenPopup popup = null!;
    protected SceneObject elementsContainer = null!;
    protected SceneObject emptyNote = null!;

    private Tween? expansionSequence;

    public abstract void ExpandContainer();

    public abstract void ContractContainer();

    /// <summary>Puts a panel between two fractions of the editor's height.</summary>
    protected static SceneObject Between(SceneObject panel, (float Bottom, float Top) span) =>
        panel.Span(new Vector2(0, span.Bottom), new Vector2(1, span.Top), new Vector2(0, Kit.Gap / 2), new Vector2(0, -Kit.Gap / 2));

    protected Tween MoveTo((float Bottom, float Top) span, float seconds)
    {
        var (bottom, top) = (Owner.AnchorMin.Y, Owner.AnchorMax.Y);
        expansionSequence?.Kill();
        return expansionSequence = Owner.TweenNumber(0, 1, seconds, progress =>
            Between(Owner, (float.Lerp(bottom, span.Bottom, progress), float.Lerp(top, span.Top, progress))));
    }
}
