/*
 * Builds the banner with a picture frame, a fixed headline and an empty name, which Init then
 * fills from the caught mouse's archetype.
 */
namespace Quillmoor.Game;

/// <summary>The banner for a wanted mouse that has just been caught.</summary>
public sealed class MostWantedNotificationPopup : NotificationPopup
{
    private ArchetypeImageElementZoom mouseImageElementZoom = null!;
    private Label mouseNameText = null!;

    public static MostWantedNotificationPopup Template() => Banner<MostWantedNotificationPopup>(banner =>
    [
        QuestKit.ItemFrame(out banner.mouseImageElementZoom, 140),
        Kit.Column(
            Kit.LightText("Most Wanted mouse caught!", Kit.SmallText).Bold().Left().Colored(Palette.Cheese),
            Kit.LightText().Bold().Left().OneLine().As(out banner.mouseNameText)).Spaced(4).Flexible(),
        Kit.Icon("wanted", 110),
    ]);

    /// <summary>
    /// Call after Template and before the banner is seen, since the picture and the name come only
    /// from here. The name is localized at this moment.
    /// </summary>
    public void Init(MouseArchetype mouse)
    {
        mouseImageElementZoom.InitAndUseTransparentImage(mouse);
        mouseNameText.Text = LocalizationManager.Localize(mouse.displayName);
    }
}
