/*
 * Listens for its owner's death and spawns one ground unit per template, each taking over the
 * parent's path, waypoint and facing.
 */
namespace Quillmoor.Game.TD;

/// <summary>Breaks a unit up into others when it dies. They join the field before the death is counted.</summary>
public sealed class OnDeathSplitter : UnitAbility
{
    private const float Scatter = 0.2f;

    public IReadOnlyList<EnemyTemplate> splitUnits = [];

    public void OnUnitDied(TDUnit unit) => SpawnSplitUnits();

    public void SpawnSplitUnits()
    {
        if (owner is not GroundAI parent)
        {
            return;
        }

        foreach (var template in splitUnits)
        {
            // The cast throws if a template yields anything but a GroundAI.
            var unit = (GroundAI)AIManager.Instance.SpawnAIImmediate(template, parent.pathing.path);
            // Lets the piece carry on from the parent's progress along the path.
            unit.pathing.currentWaypoint = parent.pathing.currentWaypoint;
            // Spreads the pieces up to 0.2 from the parent's position.
            unit.Owner.WorldPosition = parent.Position + Chance.InsideUnitCircle * Scatter;
            unit.body.Rotation = parent.body.Rotation;
            unit.SpawnFromOtherUnit(parent);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        owner.OnUnitDied += OnUnitDied;
    }
}
