/*
 * Lays out the profile popup from top to bottom: title, rank plaque, points card with progress
 * bar, player id and close button. The labels and pictures are created without content and handed
 * to the popup's fields, so Setup has to run before they show the player's data.
 */
namespace Quillmoor.Game;

public sealed partial class ProfileFullScreenPopup
{
    public static ProfileFullScreenPopup Template() => Kit.Popup<ProfileFullScreenPopup>(popup =>
    [
        Kit.Title("Profile"),
        Kit.Plaque(
            Kit.Group(Kit.Icon("rays", 520), Kit.Picture().Sized(320).As(out popup.rankIcon)).Sized(340),
            Kit.LightText(size: Kit.TitleText).Bold().OneLine().Colored(Palette.Cheese).As(out popup.rankName),
            Kit.LightText(size: 44).Bold().OneLine().As(out popup.playerName)).Clipped(Kit.Corner),
        Kit.Card(
            Kit.Row(Kit.Heading("Total points").Left().Flexible(), Kit.Amount("xp", out popup.totalXPText, Kit.HeadingText)),
            Kit.ProgressBar(out popup.toNextRankFill, Palette.Cheese, 48),
            Kit.Text().Bold().As(out popup.toNextRankText)),
        Kit.Caption().OneLine().As(out popup.playerId),
        Kit.CloseButton(popup),
    ]);
}
