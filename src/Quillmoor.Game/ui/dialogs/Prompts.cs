namespace Quillmoor.Game;

/// <summary>Short notices and questions in the shared dialogs. They open also during a tutorial.</summary>
internal static class Prompts
{
    public static void Tell(string text) =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopup>(true)?.Init(LocalizationManager.Localize(text));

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

    public static void RefuseForWindupMice() => Refuse("Hmm, that won’t work for windup mice. Maybe check your Collections page again.");
}
