namespace Quillmoor.Game;

/// <summary>Sizes its object to cover the whole screen, whatever its parents' scale.</summary>
public sealed class BackgroundResizer : Component
{
    protected override void OnCreate() => Owner.Size = Screen.Size / Owner.WorldScale;
}
