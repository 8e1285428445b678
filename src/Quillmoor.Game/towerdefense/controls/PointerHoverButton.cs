namespace Quillmoor.Game.TD;

/// <summary>Tells when the pointer comes onto its object and when it leaves.</summary>
public sealed class PointerHoverButton(Action onPointerHoverEvent, Action onPointerStopHoverEvent) : PointerTarget
{
    protected override bool TakesPresses => true;

    protected override void OnHover(bool hovered) => (hovered ? onPointerHoverEvent : onPointerStopHoverEvent)();
}
