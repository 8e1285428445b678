/*
 * Builds the loading screen as one tree: background, two logos, the sign-in group, the progress
 * plaque and the version number. Each part that the class's other methods show, fill or animate is
 * stored in its field here, so a part taken out leaves that field null. The buttons, the consent
 * panel and the plaque start hidden until the callbacks of the connection and the sign-in reveal
 * them.
 */
namespace Quillmoor.Game;

public sealed partial class LoadingBlocker
{
    /// <summary>A local load can be over before the fade begins, so the progress line is readable from the start.</summary>
    private const float LOADING_START_ALPHA = 0.8f;

    public static LoadingBlocker Template() => Prefab.Of<LoadingBlocker>(screen => Kit.Canvas(
        0,
        Kit.Picture("title/background").Fill().As(out screen.bg),
        Logo(QZR_LOGO_LOADING_Y_POS).As(out screen.qzrLogo),
        Logo(QZR_LOGO_LOGIN_Y_POS).As(out screen.qzrLogoFinal),
        Kit.Group(
            Kit.OutlinedText("Connecting to server...", Kit.HeadingText).At(Anchor.Bottom, 0, 160).As(out screen.connectingToServerText),
            Kit.Column(
                SignInButton("Play as Guest", screen.GuestSignInPressed, Tone.Main).Sized(640, 140).As(out screen.guestLoginButton),
                Kit.Row(
                    SignInButton("Google Play", screen.GoogleSignInPressed, Tone.Night).As(out screen.authenticationLoginButton),
                    SignInButton("Facebook", screen.FacebookSignInPressed, Tone.Night).As(out screen.facebookLoginButton)))
                .At(Anchor.Bottom, 0, 4 * Kit.Gap).Hidden().As(out screen.buttonsContainerGO),
            PrivacyPolicy.Template().Owner.Hidden().As(out screen.privacyPolicy))
            .Fill().With(out screen.loginCanvasGroup, new CanvasGroup()).Named("SignIn"),
        Kit.Plaque(Kit.Row(Kit.Icon("cheese", 88), Kit.LightText(size: 44).Bold().As(out screen.currentlyLoadingText)))
            .Wide(760).At(Anchor.Bottom, 0, 112).With(out screen.loadingCanvasGroup, new CanvasGroup { Alpha = LOADING_START_ALPHA })
            .Hidden().Named("Loading"),
        Kit.OutlinedText(size: Kit.SmallText).At(Anchor.BottomRight, -1.5f * Kit.Gap, Kit.Gap).As(out screen.versionNumberText)));

    /// <summary>
    /// The default height is the logo's place while loading. The second copy starts above the top
    /// edge and slides down to the same place after sign-in.
    /// </summary>
    internal static SceneObject Logo(float y = QZR_LOGO_LOADING_Y_POS) => Kit.Picture("title/logo").Sized(1000, 560).At(Anchor.Top, 0, y);

    /// <summary>
    /// The sound and the sign-in are separate click handlers. The size is a default, which the
    /// guest button replaces with 640 by 140.
    /// </summary>
    private static SceneObject SignInButton(string caption, Action onClick, Tone tone) =>
        Kit.Button(caption, () => AudioManager.PlayEffect(SoundEffectType.ButtonMenu), tone)
            .Set<Button>(button => button.Clicked += onClick).Sized(400, Kit.TargetSize);
}
