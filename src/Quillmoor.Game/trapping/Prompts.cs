namespace Quillmoor.Game;

/// <summary>The notices and questions of the trapping screens. They open also during a tutorial.</summary>
internal static class Prompts
{
    public static void Tell(string text) => FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopup>(true)?.Init(text);

    /// <summary>The question stays open until <paramref name="onConfirm"/> closes it.</summary>
    public static ConfirmationPopup? Ask(string question, string answer, Action<ConfirmationPopup> onConfirm)
    {
        var popup = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationPopup>(true);
        popup?.Init(LocalizationManager.Localize(question), LocalizationManager.Localize(answer), () => onConfirm(popup));
        return popup;
    }

    /// <summary>Has the guide explain why something cannot be done yet.</summary>
    public static void Refuse(string reason) =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<TutorialErrorPopup>(true)?.InitText([reason]);
}
