/*
 * Lists the game's popups as one entry per type, made by the imported PopupTemplate.Of from that
 * type's Template method. The methods are passed as references and not called in this list. The
 * comments inside only group the entries by subject.
 */
using static Quillmoor.Game.PopupTemplate;

namespace Quillmoor.Game;

/// <summary>Every popup that the game can open.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// Each read builds a new list, so adding to or removing from a returned one does not affect
    /// the next reader; a lasting change belongs in the entries below. Similar names are separate
    /// popups with their own entries, such as BuyCheesePopup and BuyCheeseFullScreenPopup, or
    /// DeployedTrapFullScreenPopup and DeployedTrapFullScreenPopupUpdated, so one does not stand in
    /// for the other.
    /// </summary>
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
        Of(DeployedTrapFullScreenPopupUpdated.Template),
        Of(TrapSelectorFullScreenPopup.Template),
        Of(CheeseSelectorFullScreenPopup.Template),
        Of(CheeseSetupPopup.Template),
        Of(BuyCheesePopup.Template),
        Of(MouseAttractionInfoFullScreenPopup.Template),
        Of(CatchReportFullScreenPopup.Template),
        Of(HuntersHornFullScreenPopup.Template),
        Of(HighlightFullScreenPopup.Template),
        Of(DeployedTrapFullScreenPopup.Template),
        Of(DeploySquireFullScreenPopup.Template),

        // Shop
        Of(BuyCheeseFullScreenPopup.Template),
        Of(BuyTrapFullScreenPopup.Template),
        Of(BuyPremiumItemFullScreenPopup.Template),
        Of(BuyGoldenRindFullScreenPopup.Template),
        Of(BuySquireFullScreenPopup.Template),

        // Quests
        Of(LevelUpFullScreenPopup.Template),
        Of(AchievementShowcaseFullscreenPopup.Template),
        Of(AchievementsFullScreenPopup.Template),

        // Collection, journal and crafting
        Of(MouseInfoFullScreenPopup.Template),
        Of(JournalFullscreenPopup.Template),
        Of(LogEntryFullScreenPopup.Template),
        Of(LogsFullScreenPopup.Template),
        Of(CraftingFullScreenPopup.Template),
        Of(InventoryFullScreenPopup.Template),
        Of(InventoryDetailsCheeseFullScreenPopup.Template),
        Of(InventoryDetailsTrapFullScreenPopup.Template),
        Of(NewsFullScreenPopup.Template),
        Of(NewsInfoFullScreenPopup.Template),

        // Portals
        Of(PortalFullscreenPopup.Template),
        Of(PortalRewardsFullScreenPopup.Template),
        Of(TD_TeamSetupFullscreenPopup.Template),
        Of(TD_GroupSelectorFullscreenPopup.Template),
    ];
}
