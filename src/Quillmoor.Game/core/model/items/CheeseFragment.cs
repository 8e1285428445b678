namespace Quillmoor.Game;

/// <summary>Pieces of a cheese.</summary>
public sealed class CheeseFragment : ArchetypeItem<CheeseFragment, CheeseArchetype>
{
    public override Sprite? GetSprite() => null;
}
