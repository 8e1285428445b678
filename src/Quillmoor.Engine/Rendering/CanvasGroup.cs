namespace Quillmoor.Engine;

/// <summary>Fades, mutes or unblocks its object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still catch the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
