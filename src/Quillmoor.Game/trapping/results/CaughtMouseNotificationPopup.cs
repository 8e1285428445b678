/*
 * Shows a caught mouse as a banner with its picture on a disc beside its name, which Template lays
 * out and Init fills from the archetype.
 */
namespace Quillmoor.Game;

/// <summary>Announces that a trap has caught a mouse.</summary>
public sealed class CaughtMouseNotificationPopup : NotificationPopup
{
    private ArchetypeImageElement mouseImageElementZoom = null!;
    private Label mouseNameText = null!;
    private Box rarityDisc = null!;

    public static CaughtMouseNotificationPopup Template() => Banner<CaughtMouseNotificationPopup>(notice =>
    [
        Kit.Disc(Palette.Cream, 148).As(out notice.rarityDisc).Holding(
            Kit.Rays().Sized(250).At(Anchor.Center),
            ArchetypeImageElementZoom.Template(150, 0).Owner.At(Anchor.Center).As(out notice.mouseImageElementZoom)),
        Kit.LightText(size: Kit.HeadingText).Bold().Left().OneLine().Flexible().As(out notice.mouseNameText),
    ]);

    public void Init(MouseArchetype mouse)
    {
        mouseImageElementZoom.InitAndUseTransparentImage(mouse);
        // The disc is built in cream and only here takes the mouse's border colour.
        rarityDisc.Color = mouse.GetBorderColor();
        // Prefix and name are localized apart, so one "Caught: " entry serves for each mouse.
        mouseNameText.Text = LocalizationManager.Localize("Caught: ") + LocalizationManager.Localize(mouse.displayName);
    }
}
