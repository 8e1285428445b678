namespace Quillmoor.Game.TD;

/// <summary>Aims at where the target is.</summary>
public sealed class BasicTowerTargetting : TowerTargetting
{
    public bool debugIsAligned => IsAligned;

    protected override Vector2 AimPoint(GroundAI target) => target.Position;
}
