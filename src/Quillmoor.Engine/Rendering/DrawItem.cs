using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine;

/// <summary>A graphic or a pointer target with all that its ancestors impose on it.</summary>
internal readonly record struct DrawItem(Component Source, DrawState State)
{
    /// <summary>Whether this is a graphic that leaves any mark.</summary>
    public bool Shows([NotNullWhen(true)] out Graphic? graphic)
    {
        graphic = Source as Graphic;
        return graphic is { FillAmount: > 0 } && State.Opacity * graphic.Alpha >= 0.004f;
    }
}
