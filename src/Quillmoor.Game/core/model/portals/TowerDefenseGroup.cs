namespace Quillmoor.Game;

/// <summary>A fixed number of places, each for one kind of mouse.</summary>
public sealed class TowerDefenseGroup
{
    public const int MAX_NUM_MEMBERS_IN_GROUP = 10;

    public MouseArchetype?[] groupMembers = new MouseArchetype?[MAX_NUM_MEMBERS_IN_GROUP];
}
