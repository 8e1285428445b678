namespace Quillmoor.Game;

/// <summary>A number of one mouse: a collection entry, a catch, loot or an objective. An escaped mouse has quantity 0.</summary>
public sealed class Mouse : ArchetypeItem<Mouse, MouseArchetype>
{
    public bool isNew;
    public bool isDiscovered;
    public bool isQuest;
    public bool showCatchParameters;

    public bool IsTracked => User.sharedInstance.IsAlive() && User.sharedInstance.trackedMice.IsTrackedMouseIndex(archetype.type);

    public bool ShowCatchParameters => User.sharedInstance.IsAlive() && User.sharedInstance.KnowsHowToCatch(archetype.type);

    public static float GetChanceToCatch(MouseArchetype mouse, TrapArchetype trap) => CatchRules.ChanceToCatch(trap.power, mouse.power);

    public override Mouse Clone() => new()
    {
        quantity = quantity,
        archetype = archetype,
        chance = chance,
        isMysterticReward = isMysterticReward,
        itemId = itemId,
        isNew = isNew,
        isDiscovered = isDiscovered,
        showCatchParameters = showCatchParameters,
    };
}
