namespace Quillmoor.Game;

/// <summary>Asks the player to rate the game.</summary>
public sealed class ReviewOurGameFullScreenPopup : FullScreenPopup
{
    /// <summary>The stored setting that holds the https address of the game's store page, if it has one.</summary>
    public const string STORE_PAGE_KEY = "StorePageAddress";

    public static ReviewOurGameFullScreenPopup Template() => Kit.Popup<ReviewOurGameFullScreenPopup>(popup =>
    [
        Kit.Title("Enjoying the Hunt?"),
        Kit.Plaque(
            Kit.Picture("guide/tavik-happy").Sized(340),
            Kit.Row(Enumerable.Range(0, 5).Select(_ => Kit.Icon("star", 96))),
            Kit.LightText("A kind word helps other hunters find their way to <#FAFD00>Quillmoor</color>.", 44)),
        Kit.Row(
            Kit.Button("No, thanks", () => popup.CloseButtonPressed((int)CloseSpeed.Normal), Tone.Plain),
            Kit.Button("Rate us", popup.RateButtonClicked)),
        Kit.CloseButton(popup),
    ]);

    public void RateButtonClicked()
    {
        if (Uri.TryCreate(StoredSettings.GetString(STORE_PAGE_KEY), UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
            Application.OpenUrl(page);
        else
            Services.Get<IDevice>().OpenStorePage();
        Close(CloseSpeed.Normal);
    }
}
