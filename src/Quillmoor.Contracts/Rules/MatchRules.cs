namespace Quillmoor.Contracts;

/// <summary>How a tower-defense match begins for a player who is still learning, which the service checks results against.</summary>
public static class MatchRules
{
    public const string TutorialLine = "first";

    /// <summary>Until the tutorial line reaches this step, matches are gentle.</summary>
    public const int TutorialMatchStep = 17;

    public const int TutorialHealth = 100;
    public const int TutorialCoins = 1000;

    public static bool IsLearning(int stepReached) => stepReached < TutorialMatchStep;
}
