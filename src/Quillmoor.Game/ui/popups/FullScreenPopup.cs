/*
 * Runs a modal popup from its opening to its destruction. OnStart grows the container, applies the
 * status bar choice and raises FinishedStart. Close sets IsClosing, which is never cleared, then
 * shrinks the container and ends in Exit, which raises the exit callback and destroys the object.
 * FullScreenPopupManager sets the sorting order and adds its own handler to that callback, so that
 * it can drop the popup and open a queued one.
 */
namespace Quillmoor.Game;

/// <summary>A modal screen. It grows in when it starts, and shrinks out and destroys itself when closed.</summary>
public abstract class FullScreenPopup : TutorialConstrainedElement
{
    private const float OpenSeconds = 0.25f;
    private const float NormalCloseSeconds = 0.25f;
    private const float FastCloseSeconds = 0.05f;

    /// <summary>While this popup is on top, the status bar draws above it.</summary>
    public bool showStatusBar;

    public SceneObject containerTransform = null!;
    public Graphic? darkBackgroundImage;
    public Canvas canvas = null!;

    /// <summary>Raised at the end of the popup's start.</summary>
    public Action FinishedStart = () => { };

    /// <summary>Raised once, when the popup is gone.</summary>
    public Action<FullScreenPopup> exitedPopupCallback = _ => { };

    private readonly List<Button> temporarilyDisabledButtons = [];
    private Tween? openTween;

    /// <summary>
    /// CloseButtonPressed casts a number to this enum, so the order counts: 0 is Normal, 1 is Fast
    /// and 2 is Instant.
    /// </summary>
    public enum CloseSpeed
    {
        Normal,
        Fast,
        Instant,
    }

    public bool IsClosing { get; private set; }

    /// <summary>Sets up a popup that was opened through the queue.</summary>
    public virtual void Init(object?[] args)
    {
    }

    public virtual void Close(CloseSpeed closeSpeed = CloseSpeed.Normal)
    {
        // A repeated call does nothing, so Exit is not run twice. A number outside the enum, such
        // as 3 from CloseButtonPressed, is ignored too.
        if (IsClosing || Owner.IsDoomed || !Enum.IsDefined(closeSpeed))
            return;
        IsClosing = true;
        if (closeSpeed == CloseSpeed.Instant)
        {
            Exit();
            return;
        }

        float seconds = closeSpeed == CloseSpeed.Fast ? FastCloseSeconds : NormalCloseSeconds;
        // The opening tween drives the same scale towards 1 and would work against the shrinking.
        openTween?.Kill();
        TemporarilyDisableAllButtons();
        FadeOutDarkBackground(seconds);
        containerTransform.TweenScale(0, seconds).Unscaled().OnComplete(Exit);
    }

    public void CloseButtonPressed(int closeSpeedIndex)
    {
        Close((CloseSpeed)closeSpeedIndex);
        AudioManager.PlayEffect(SoundEffectType.ButtonClose);
    }

    public void SetSortingOrder(int sortingOrder) => canvas.SortingOrder = sortingOrder;

    public void DetermineShowStatusBar() => ForceStatusBar(showStatusBar);

    public void TemporarilyDisableAllButtons()
    {
        if (!Owner.ActiveInHierarchy)
            return;
        // Only buttons that were interactable are recorded, so re-enabling does not switch on
        // those that were already off.
        foreach (var button in Owner.GetAllInChildren<Button>().Where(button => button.Interactable))
        {
            button.Interactable = false;
            temporarilyDisabledButtons.Add(button);
        }
    }

    public void ReenableTemporarilyDisabledButtons()
    {
        // A closing popup keeps its buttons disabled while it shrinks.
        if (IsClosing)
            return;
        temporarilyDisabledButtons.ForEach(button => button.Interactable = true);
        temporarilyDisabledButtons.Clear();
    }

    public void FadeOutDarkBackground(float fadeTime) => darkBackgroundImage?.TweenAlpha(0, fadeTime).Unscaled();

    protected override void OnStart()
    {
        base.OnStart();
        // Close may come before the start, and a popup that is already shrinking must not grow
        // again.
        if (!IsClosing)
            openTween = containerTransform.TweenScale(1, OpenSeconds).Eased(Ease.OutExpo).Unscaled();
        DetermineShowStatusBar();
        FinishedStart();
    }

    internal static void ForceStatusBar(bool abovePopups) => StatusBar.sharedInstance.IfAlive()?.SetStatusBarForceVisibility(abovePopups);

    private void Exit()
    {
        // Comes before the callback, because the manager's handler may raise the status bar again
        // for the popup beneath.
        ForceStatusBar(false);
        try
        {
            exitedPopupCallback(this);
        }
        finally
        {
            // Runs even if a handler throws. Otherwise the popup would stay, and IsClosing would
            // turn away any further Close.
            Owner.Destroy();
        }
    }
}
