namespace Quillmoor.Game;

/// <summary>A notice that slides into view and goes away by itself or on a tap.</summary>
public abstract partial class NotificationPopup : Component
{
    public const float OPEN_HEIGHT = 240;
    public const float DESTROY_TIME = 3.5f;

    private const float OPEN_TIME = 0.4f;
    private const float REFERENCE_HEIGHT = 2000;

    private SceneObject? canvasRectTransform;

    public void SetCanvasReference(SceneObject canvas)
    {
        canvasRectTransform = canvas;
        SetHeight();
    }

    /// <summary>Corrects the start of the slide over a layer that stretches with the screen.</summary>
    public void SetHeight()
    {
        if (canvasRectTransform is not null && MainGUI.sharedInstance?.menuBar.GetActiveLayer().isScalingHeight == true)
            Owner.AnchoredPosition += new Vector2(0, (REFERENCE_HEIGHT - Screen.Height) / canvasRectTransform.Scale.Y / 2);
    }

    public void Open()
    {
        AudioManager.PlayEffect(SoundEffectType.Notification);
        Owner.TweenAnchoredY(OPEN_HEIGHT, OPEN_TIME);
        After(DESTROY_TIME, Close);
    }

    public void Close()
    {
        // A tap and the timer can fall into one frame; the second must not end the next notice.
        if (!Owner.IsDoomed)
            NotificationPopupManager.sharedInstance?.CloseCurrentPopup();
    }

    public virtual void Pressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        Close();
    }
}
