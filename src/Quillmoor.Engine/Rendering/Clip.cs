namespace Quillmoor.Engine;

/// <summary>Confines the drawing and the pointer targets of its object's descendants to its upright rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>Half the shorter side or more gives a pill or a circle.</summary>
    public float CornerRadius { get; set; }
}
