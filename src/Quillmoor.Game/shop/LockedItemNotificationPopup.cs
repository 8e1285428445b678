/*
 * Builds a banner with a lock icon and a message, which Init fills after Template has created the
 * label.
 */
namespace Quillmoor.Game;

/// <summary>The notice with which a locked card answers a press.</summary>
public sealed class LockedItemNotificationPopup : NotificationPopup
{
    private Label lockMessageText = null!;

    public static LockedItemNotificationPopup Template() => Banner<LockedItemNotificationPopup>(notice =>
    [
        Kit.Icon("lock", 120),
        Kit.LightText().Left().Flexible().As(out notice.lockMessageText),
    ]);

    /// <summary>
    /// Localizes the fixed sentence and the highlighted part separately, then wraps only the latter
    /// in a color tag.
    /// </summary>
    public void Init(string highlightText) => lockMessageText.Text =
        LocalizationManager.Localize("You do not meet the requirements to purchase the ")
        + $"<color=#f9d71c>{LocalizationManager.Localize(highlightText)}</color>";
}
