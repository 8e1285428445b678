namespace Quillmoor.Game;

/// <summary>A line that shows for a moment over a screen and removes itself.</summary>
public sealed class ToastMessage : Component
{
    private const float TOAST_MESSAGE_LENGTH = 3;

    private Label toastMessageText = null!;

    public static ToastMessage Template() => Prefab.Of<ToastMessage>(toast =>
        Kit.Plaque(Kit.LightText().Bold().As(out toast.toastMessageText)).Wide(880).At(Anchor.Center).Untouchable());

    public void Init(string toastString) => toastMessageText.Text = LocalizationManager.Localize(toastString);

    public void DestroyNow() => Owner.Destroy();

    protected override void OnStart() => Owner.Destroy(TOAST_MESSAGE_LENGTH);
}
