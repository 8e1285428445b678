/*
 * Builds the dialogue tutorial for the step DeployTrapIntro from one entry of texts, and lets it
 * run only while a line stands at Introduction.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Sends the player to the first trap slot.</summary>
public sealed class DeployTrapIntroTutorial : DialogueTutorial
{
    public static DeployTrapIntroTutorial Template() =>
        Template<DeployTrapIntroTutorial>(FirstTutorialIndex.DeployTrapIntro, "first-steps/firstSlot");

    protected override void SetRequiredCompletedTutorials() => Require(FirstTutorialIndex.Introduction);
}
