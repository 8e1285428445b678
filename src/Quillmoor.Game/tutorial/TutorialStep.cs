/*
 * Identifies a point in a tutorial line by value: two steps are equal when both key and number
 * match, which list searches and hash sets of steps depend on. The implicit conversions let
 * callers pass a tuple or an enum member directly; the enum ones go through the StageName
 * constructor, where GetTutorialStageName supplies the key.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>A step of one tutorial line. Converts from a ("first", 3) pair and from the step enumerations, which know their line.</summary>
public readonly record struct TutorialStep(string Key, int Step)
{
    public TutorialStep(StageName stageName, int step)
        : this(GetTutorialStageName(stageName), step)
    {
    }

    public static implicit operator TutorialStep((string Key, int Step) pair) => new(pair.Key, pair.Step);

    public static implicit operator TutorialStep(FirstTutorialIndex step) => new(StageName.First, (int)step);

    public static implicit operator TutorialStep(BoughtStarterCheeseStageIndex step) => new(StageName.BoughtStarterCheese, (int)step);

    public static implicit operator TutorialStep(BoughtStarterTrapStageIndex step) => new(StageName.BoughtStarterTrap, (int)step);

    public static implicit operator TutorialStep(SquireInfoStageIndex step) => new(StageName.SquireInfo, (int)step);

    public static implicit operator TutorialStep(MostWantedInfoStageIndex step) => new(StageName.MostWantedInfo, (int)step);
}
