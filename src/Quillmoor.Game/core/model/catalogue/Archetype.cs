namespace Quillmoor.Game;

/// <summary>One definition of the catalogue.</summary>
public abstract class Archetype : DataModel
{
    /// <summary>The catalogue id, unique within one kind of definition.</summary>
    public int type;
    public string displayName = "";
    public string description = "";

    public abstract Sprite? GetSprite();

    public virtual Sprite? GetBackgroundSprite() => null;
}
