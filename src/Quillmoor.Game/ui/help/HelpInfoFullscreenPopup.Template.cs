namespace Quillmoor.Game;

public sealed partial class HelpInfoFullscreenPopup
{
    public static HelpInfoFullscreenPopup Template() => Kit.Popup<HelpInfoFullscreenPopup>(popup =>
    {
        popup.helpPageSections = [.. Sections()];
        return
        [
            Kit.Title().As(out popup.helpPageTitle),
            CustomDropDown.Template().Owner.With(out popup.filterDropdownCanvasGroup, new CanvasGroup()).As(out popup.filterDropdown),
            .. popup.helpPageSections.Select(section => section.Owner),
            Kit.CloseButton(popup),
        ];
    });

    private static IEnumerable<InformationContainer> Sections() =>
    [
        InformationContainer.Template(
            "Stocking Up",
            new("cheese", "Cheese", "Every try of a trap uses up one piece of cheese. Mice are fussy, so each kind <#FAFD00>attracts different mice</color>. Buy it with coins."),
            new("trap", "Traps", "Cheese brings a mouse; the trap must hold it. The more <#FAFD00>power</color> a trap has, the fewer mice wriggle free. Higher ranks unlock more of the shop."),
            new("gem", "Gems", "Gems buy special cheese, bundles and extra squires, and hurry a squire along. Gem packs here are make-believe and <#FAFD00>cost no real money</color>.")),
        InformationContainer.Template(
            "Out in the Field",
            new("boot", "Getting about", "Walk with the <#FAFD00>arrow keys</color> or <#FAFD00>W, A, S, D</color>, and hold Shift to run. Drag the map to look around, and turn the wheel to zoom."),
            new("trap", "Setting traps", "Press one of your <#FAFD00>five trap slots</color>, pick a trap and some cheese, and deploy it where you stand. It keeps hunting while you are away."),
            new("pin", "Places matter", "Some mice live only near <#FAFD00>schools, parks, cafes</color> and other places. Set a trap close to one, and open the legend to see what is near."),
            new("horn", "The hunter's horn", "Sound the horn and every baited trap <#FAFD00>tries at once</color>. It then needs a rest, unless you spend a horn token."),
            new("squire", "Squires", "Too far to walk? <#FAFD00>Drag a squire</color> onto a place, and they will carry a trap there for you.")),
        InformationContainer.Template(
            "Your Lodge",
            new("star", "Rank", "Catches and quests earn points, and points raise your <#FAFD00>rank</color>. Press your medal to see how far the next one is."),
            new("journal", "Missions", "The cards show the quests of your mission. Open the <#FAFD00>journal</color> for the whole story, the most wanted mice and your catch log."),
            new("daily-login", "Every day", "Come back each day for a <#FAFD00>login gift</color> and a fresh set of <#FAFD00>daily quests</color>."),
            new("crafting", "Crafting", "Mice drop odds and ends. Once your first mission is done, turn them into <#FAFD00>cheese and traps</color> at the workbench.")),
        InformationContainer.Template(
            "Holding the Line",
            new("portal", "Portals", "Portals open on the map for a while. <#FAFD00>Walk up to one</color> and enter it to win its rewards."),
            new("tower", "Towers", "Inside, waves of mice march along a path. <#FAFD00>Build and upgrade towers</color> beside it, and let none get through."),
            new("mouse", "Rosters", "Mice that you have caught change sides. Put them in a <#FAFD00>roster</color> before you enter, and they will make your towers stronger.")),
        InformationContainer.Template(
            "Know Your Mice",
            new("collection", "Your collection", "Every mouse has a page here. One that you have never caught is only a <#FAFD00>shadow</color>."),
            new("hint", "Hints", "A hint turns a shadow grey and tells you <#FAFD00>where and when</color> that mouse can be found."),
            new("wanted", "Most wanted", "A few rogues have a price on their heads. Catch everyone on the <#FAFD00>Most Wanted</color> board for a handsome reward.")),
    ];
}
