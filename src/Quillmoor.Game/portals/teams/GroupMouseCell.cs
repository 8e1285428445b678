namespace Quillmoor.Game;

/// <summary>A cell of the group selector. It holds a mouse, but does not show it.</summary>
public abstract class GroupMouseCell : Component
{
    public static readonly (float Width, float Height) Size = (176, 224);

    public ArchetypeImageElementZoom archetypeImageElement = null!;
    public Label costText = null!;

    public MouseArchetype? MouseArchetype { get; private set; }

    public static T Template<T>() where T : GroupMouseCell, new() => Prefab.Of<T>(cell => Kit.Card(
        ArchetypeImageElementZoom.Template(152).Owner.As(out cell.archetypeImageElement),
        Kit.Caption().As(out cell.costText)).Spaced(4).Padded(12));

    public void Init(MouseArchetype? mouseArchetype) => MouseArchetype = mouseArchetype;
}
