namespace Quillmoor.Game;

/// <summary>One of the full-screen layers that the menu bar switches between.</summary>
public abstract class LayerManager : Component
{
    public const float TRANSITION_TIME = 0.25f;
    public const float CANVAS_REFERENCE_WIDTH = 1125;
    public const float HEIGHT_WIDTH_RATIO = 1.7777778f;

    /// <summary>Whether the layer stretches with the screen's height.</summary>
    public bool isScalingHeight;

    /// <summary>News gathered since the layer was last shown.</summary>
    public int numNotifications;

    public Action TransitionInComplete = () => { };
    public Action Refreshed = () => { };

    /// <summary>Set exactly while the layer slides.</summary>
    protected Tween? activeTweener;

    protected MenuBar.LayerName layerName;

    public bool IsTransitioning => activeTweener is not null;

    private float SlideDistance => Screen.Width / Owner.WorldScale.X;

    public virtual void Refresh() => Refreshed();

    public virtual void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        SlideIn(transitionFromLeft, isInstant);
        Refresh();
        numNotifications = 0;
    }

    public virtual void TransitionOut(bool transitionToLeft, bool instant)
    {
        FullScreenPopupManager.sharedInstance.CloseAllCurrentPopups();
        StopSliding();
        if (instant)
        {
            Owner.SetActive(false);
            return;
        }

        activeTweener = Owner.TweenLocalX(transitionToLeft ? -SlideDistance : SlideDistance, TRANSITION_TIME).OnComplete(() =>
        {
            Owner.SetActive(false);
            activeTweener = null;
        });
    }

    /// <summary>What the status bar's info button does while this layer is shown.</summary>
    public abstract void InfoButtonPressed();

    protected static HelpInfoFullscreenPopup? OpenHelp(HelpInfoFullscreenPopup.FilterType section)
    {
        var help = FullScreenPopupManager.sharedInstance.InstantiatePopup<HelpInfoFullscreenPopup>(false);
        help?.Init(section);
        return help;
    }

    protected abstract void SetLayerName();

    protected override void OnStart() => SetLayerName();

    /// <summary>Moves the layer onto the screen and activates it, without refreshing it.</summary>
    protected void SlideIn(bool fromLeft, bool isInstant)
    {
        StopSliding();
        Owner.LocalPosition = Owner.LocalPosition with { X = isInstant ? 0 : fromLeft ? -SlideDistance : SlideDistance };
        if (!isInstant)
        {
            activeTweener = Owner.TweenLocalX(0, TRANSITION_TIME).OnComplete(() =>
            {
                activeTweener = null;
                TransitionInComplete();
            });
        }

        Owner.SetActive(true);
    }

    private void StopSliding()
    {
        activeTweener?.Kill();
        activeTweener = null;
    }
}
