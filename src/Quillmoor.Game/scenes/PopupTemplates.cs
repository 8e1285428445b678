using static Quillmoor.Game.PopupTemplate;

namespace Quillmoor.Game;

/// <summary>Every popup that the game can open.</summary>
public static class PopupTemplates
{
    public static List<PopupTemplate> All =>
    [
        // Shared dialogs
        Of(ConfirmationPopup.Template),
        Of(ConfirmationConditionalPopup.Template),
        Of(ErrorMessagePopup.Template),
        Of(TextFullScrenPopup.Template),
        Of(TextFullScrenPopupNoClose.Template),
        Of(PlatformDialogPopup.Template),

        // Settings, help and tutorials
        Of(ResetUserFullScreenPopup.Template),
        Of(UserReportFullScreenPopup.Template),
        Of(ReviewOurGameFullScreenPopup.Template),
        Of(HelpInfoFullscreenPopup.Template),
        Of(ProfileFullScreenPopup.Template),
        Of(RewardsFullScreenPopup.Template),
        Of(ElementImageFullScreenPopup.Template),
        Of(TutorialErrorPopup.Template),

        // Map, traps and squires

        // Shop
        Of(BuyCheeseFullScreenPopup.Template),
        Of(BuyTrapFullScreenPopup.Template),
        Of(BuyPremiumItemFullScreenPopup.Template),
        Of(BuyGoldenRindFullScreenPopup.Template),
        Of(BuySquireFullScreenPopup.Template),

        // Quests

        // Collection, journal and crafting
        Of(MouseInfoFullScreenPopup.Template),
        Of(JournalFullscreenPopup.Template),
        Of(LogsFullScreenPopup.Template),

        // Portals
    ];
}
