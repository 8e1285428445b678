/*
 * Builds a fixed banner from a picture and one line of text, ignoring the popup passed in because
 * nothing has to be updated later.
 */
namespace Quillmoor.Game;

/// <summary>Announces that the horn can be sounded again.</summary>
public sealed class HornReadyNotificationPopup : NotificationPopup
{
    public static HornReadyNotificationPopup Template() => Banner<HornReadyNotificationPopup>(_ =>
    [
        Kit.Picture("trapping/horn-ready").Sized(148),
        Kit.LightText("The <#FAFD00>Hunter's Horn</color> is ready!", Kit.HeadingText).Bold().Left().OneLine().Flexible(),
    ]);
}
