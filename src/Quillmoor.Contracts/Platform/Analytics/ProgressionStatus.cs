namespace Quillmoor.Contracts;

/// <summary>What a progression event says about a step of the game.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
