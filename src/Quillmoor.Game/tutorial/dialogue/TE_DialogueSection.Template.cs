/*
 * Builds the speech box with its previous, next and done buttons over a full-screen blocker whose
 * clicks speed up the text. All of it sits in one hidden group, textBoxGO, which showing the
 * section activates.
 */
namespace Quillmoor.Game;

public sealed partial class TE_DialogueSection
{
    /// <summary>
    /// Without segments, InitializeText has to supply at least one before the section is shown, as
    /// showing reads segment 0.
    /// </summary>
    public static TE_DialogueSection Template(params IReadOnlyList<string> segments) => Prefab.Of<TE_DialogueSection>(section =>
    {
        section.dialogueSegments = segments;
        section.nextTutSectionBlocker = new PointerListener();
        section.nextTutSectionBlocker.Clicked += _ => section.SpeedUpText();
        var box = section.SpeechBox(
            Kit.IconButton("left", section.PrevButtonClicked, Tone.Night).Named("Previous").As(out section.prevButton),
            Kit.Spacer().Tall(Kit.TargetSize),
            Kit.Button("Next", section.NextButtonClicked).Tall(Kit.TargetSize).Named("Next").As(out section.nextButton),
            Kit.Button("Got it", DoneButtonClicked, Tone.Confirm).Tall(Kit.TargetSize).Named("Done").As(out Button done));
        var blocker = Kit.Group().Fill().With(section.nextTutSectionBlocker).Named("Blocker");
        return Kit.Group(Kit.Group(blocker, box).Fill().Hidden().As(out section.textBoxGO))
            .Fill().With(out section.doneButton, new TE_Button(done, unsetEnables: false));
    });
}
