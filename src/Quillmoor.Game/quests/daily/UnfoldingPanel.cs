namespace Quillmoor.Game;

/// <summary>Carries a panel from its button to the middle of the screen as it grows to its open width.</summary>
public sealed class UnfoldingPanel(float closedWidth, float openWidth) : Component
{
    protected override void OnLateFrame()
    {
        float openness = (Owner.Width - closedWidth) / (openWidth - closedWidth);
        Owner.WorldPosition = Vector2.Lerp(Owner.Parent!.WorldRect.Center, Owner.Root.WorldRect.Center, openness);
    }
}
