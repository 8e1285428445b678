/*
 * Draws a row of two tabs and asks the menu bar to open the layer behind the one pressed. A press
 * does not move the selection itself; Follow does that, and also shows or hides the whole row. The
 * tutorial conditions govern the adventure tab alone.
 */
namespace Quillmoor.Game;

/// <summary>The switch between the two layers that share a menu button: the portals and the adventure book.</summary>
public sealed class SharedSlotTabs : TutorialConstrainedElement
{
    /// <summary>What those two layers keep clear below the status bar.</summary>
    public const float HEIGHT = 136;

    private ButtonLook portalsTab = null!;
    private ButtonLook adventureTab = null!;

    /// <summary>
    /// The press handlers read the tab fields only when pressed, because As fills them after
    /// Kit.Tab has already taken the handler.
    /// </summary>
    public static SharedSlotTabs Template(MenuBar bar) => Prefab.Of<SharedSlotTabs>(tabs =>
        Kit.Row(
            Kit.Tab(
                "Nearby Portals",
                () => Press(tabs.portalsTab, () => bar.TransitionToLayer(MenuBar.LayerName.TOWER_DEFENSE, false)),
                "tower")
                .As(out tabs.portalsTab),
            Kit.Tab("Adventure", () => Press(tabs.adventureTab, bar.TransitionToAdventureLayer), "journal").As(out tabs.adventureTab))
            .DockTop(new Insets(2 * Kit.Gap, Kit.StatusBarHeight + Kit.Gap, 2 * Kit.Gap)).Hidden());

    public void Follow(bool isSlotShown, bool isAdventure)
    {
        Owner.SetActive(isSlotShown);
        portalsTab.Selected = !isAdventure;
        adventureTab.Selected = isAdventure;
    }

    protected override void SetVisuallyChangeActions() =>
        visuallyChangeActions = [() => adventureTab.Owner.SetActive(true), () => adventureTab.Owner.SetActive(false)];

    /// <summary>
    /// Once DashboardInfo is completed both conditions hold, so the order carries meaning: showing
    /// the tab stands before the fallback that hides it.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions =
            [() => TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.DashboardInfo), () => true];

    private static void Press(ButtonLook tab, Action open)
    {
        // A press on the tab that is already open makes no sound and starts no transition.
        if (tab.Selected)
            return;
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        open();
    }
}
