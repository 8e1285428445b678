using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Testing;

// A new player's first half hour, by pointer alone.
public sealed partial class Player
{
    /// <summary>Whether the service has this step, or a later one of its line.</summary>
    public bool HasSaved(TutorialStep step) => Account.TutorialStep(step.Key) >= step.Step;

    /// <summary>Plays on from wherever the account stands, as after a launch, until a step is saved.</summary>
    public Player PlayTutorialsUntil(TutorialStep goal)
    {
        foreach (var (step, play) in EarlyLessons().Concat(LaterLessons()))
        {
            if (!HasSaved(step))
            {
                play();
                WaitUntil(() => HasSaved(step), what: $"{step} to be saved");
            }

            if (step == goal)
                break;
        }

        return Settle();
    }

    /// <summary>In the order of play. Each begins either where the one before ended or on the first screen after a launch.</summary>
    private (TutorialStep Step, Action Play)[] EarlyLessons() =>
    [
        (FirstTutorialIndex.DeployTrapIntro, () => Listen("02-first-slot")),
    ];
}
