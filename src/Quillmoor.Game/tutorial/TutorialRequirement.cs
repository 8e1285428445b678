namespace Quillmoor.Game;

/// <summary>A condition on tutorial progress: some steps, and optionally a further test.</summary>
public sealed class TutorialRequirement(IReadOnlyList<TutorialStep> requiredTutorialStates, Func<bool>? additionalRequirementMet = null)
{
    public TutorialRequirement(TutorialStep state, Func<bool>? additionalRequirementMet = null)
        : this([state], additionalRequirementMet)
    {
    }

    /// <summary>Every line has reached at least its step.</summary>
    public bool MeetsRequirement() => Holds(TutorialManager.MeetsRequirement);

    /// <summary>Every line stands exactly at its step.</summary>
    public bool MeetsExactRequirements() => Holds(TutorialManager.MeetsExactRequirement);

    private bool Holds(Func<TutorialStep, bool> test) => requiredTutorialStates.All(test) && (additionalRequirementMet?.Invoke() ?? true);
}
