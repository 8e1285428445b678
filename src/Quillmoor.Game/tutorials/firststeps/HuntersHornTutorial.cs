/*
 * Runs one step in which a four-text dialogue brings in the horn and then gives the screen over to
 * the player. The first two texts only talk, the third slides the horn in while it cannot yet be
 * pressed, and the fourth makes it pressable. The last two have paired show and undo actions that
 * must stay mirror images, since both change the horn itself and not just the tutorial's blocks. A
 * click on the horn, not the done button, ends the step.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Brings in the horn and has the player sound it.</summary>
public sealed class HuntersHornTutorial : TutorialScript
{
    private HuntersHorn huntersHorn = null!;
    private DeployedTrapGUI deployedTrapGUI = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_Image darkendedBackground = null!;
    private TE_Image menuBarCover = null!;
    private TE_Image pointerImage = null!;
    private TE_HighlightCover hornCover = null!;

    protected override MenuBar.LayerName? HomeLayer => MenuBar.LayerName.MAP;

    public static HuntersHornTutorial Template(MapLayer map) =>
        TutorialKit.Script<HuntersHornTutorial>(FirstTutorialIndex.HuntersHorn, script =>
        {
            (script.huntersHorn, script.deployedTrapGUI) = (map.huntersHorn, map.deployedTrapGUI);
            // The dialogue must have exactly four texts, to match the four commands in
            // BeginDialogueSection.
            return
            [
                TutorialKit.Backdrop(out script.darkendedBackground),
                TutorialKit.Highlight(out script.hornCover, new TutorialTarget(() => map.huntersHorn.button, margin: 2 * Kit.Gap)),
                TutorialKit.MenuBarCover(out script.menuBarCover),

                // The pointer stands below the horn, and so below the chip that hangs from it, which it would otherwise cover.
                TutorialKit.Pointer(out script.pointerImage, TutorialTarget.Around(map.huntersHorn.button, map.huntersHorn.timeChip)),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("first-steps/horn", 4)),
            ];
        });

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.DeployTrap);

    protected override void SetTutorialActions() => Steps(BeginDialogueSection);

    private void BeginDialogueSection()
    {
        BlockScreen();
        dialogueSection.SetExtraActions(
        [
            null,
            null,
            new(Dialogue5ExtraActionShow, Dialogue5ExtraActionUndo),
            new(Dialogue6ExtraActionShow, Dialogue6ExtraActionUndo),
        ]);
        // Show and not Talk, because Talk would also let the done button end the step, before the
        // horn has been sounded.
        Show(dialogueSection);
        // Registered from the first text on, though the blocker is up and the horn becomes
        // pressable only with the fourth.
        AddButtonTrigger(huntersHorn.button);
    }

    private void Dialogue5ExtraActionShow()
    {
        // The backdrop was put up directly and not through the dialogue, so it has to be taken
        // down by hand before the horn's own cover takes over.
        darkendedBackground.UnsetAsTutorialElement();
        dialogueSection.AddTutorialElement(hornCover);
        huntersHorn.SlideHornButInactive();
    }

    private void Dialogue5ExtraActionUndo()
    {
        // The horn's cover needs no removal here, since it was added for this segment only; the
        // backdrop does have to be put back.
        huntersHorn.SlideHornButInactiveUndo();
        BlockScreen();
    }

    private void Dialogue6ExtraActionShow()
    {
        // HandOver lets presses through to the map, so the menu bar is covered and the trap slots
        // are made unresponsive, which leaves the horn as the thing to press.
        dialogueSection.AddTutorialElement(menuBarCover, isPersistant: true);
        dialogueSection.AddTutorialElement(pointerImage, isPersistant: true);
        huntersHorn.SetHornInterable();
        HandOver(dialogueSection);
        foreach (var slot in deployedTrapGUI.indicators)
            dialogueSection.AddTutorialElement(slot, DeployedTrapIndicator.TUT_SET_ACTION_INDEX_UNHIGHLIGHT_NOT_INTERACTABLE, true);
    }

    private void Dialogue6ExtraActionUndo()
    {
        // Takes back the horn's readiness and turns on the blocker that HandOver had switched off.
        huntersHorn.SetHornInterableUndo();
        BlockScreen();
    }

    private void BlockScreen()
    {
        darkendedBackground.SetAsTutorialElement_Show();
        dialogueSection.EnableBlocker();
    }
}
