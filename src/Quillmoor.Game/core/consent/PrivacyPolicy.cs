namespace Quillmoor.Game;

/// <summary>The consent panel shown before the first sign-in. It only reports the player's choice.</summary>
public sealed partial class PrivacyPolicy : Component
{
    public Action AcceptedPrivacyPolicy = () => { };

    public static void ExitPressed() => Application.Quit();

    public void AcceptPressed() => AcceptedPrivacyPolicy();
}
