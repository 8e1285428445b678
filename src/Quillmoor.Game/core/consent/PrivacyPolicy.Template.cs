/*
 * Builds the consent panel from a title, four points with icons, and the two buttons. Accept runs
 * the panel's AcceptedPrivacyPolicy action, and Exit quits the game. The points make statements
 * about storage, location, logs and payment, so a change to how the game handles any of these must
 * be matched in the wording here.
 */
namespace Quillmoor.Game;

public sealed partial class PrivacyPolicy
{
    public static PrivacyPolicy Template() => Prefab.Of<PrivacyPolicy>(panel => Kit.Panel(
        Kit.Title("Your Privacy"),
        Point("home", "Everything stays on this computer. Your account, progress and settings are files in the game's data folder."),
        Point(
            "pin",
            "The game does not track where you are. It only knows where you walk on its map, and keeps that with your progress."),
        Point(
            "journal",
            "A log of what you do in the game, and any problem report that you write, are kept in the same folder and sent to nobody."),
        Point("gem", "Sign-in and the store are make-believe: no real account is used and no real money is ever charged."),
        Kit.Row(Kit.Button("Exit", ExitPressed, Tone.Plain), Kit.Button("Accept", panel.AcceptPressed).Flexible()))
        .Wide(1040).At(Anchor.Bottom, 0, 96));

    private static SceneObject Point(string icon, string text) =>
        Kit.Row(Kit.Icon(icon, 96), Kit.Text(text).Left().Flexible()).Spaced(1.5f * Kit.Gap);
}
