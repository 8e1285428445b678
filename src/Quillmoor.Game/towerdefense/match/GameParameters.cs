namespace Quillmoor.Game.TD;

/// <summary>The set-up of a match, handed from the main scene to the tower-defense scene.</summary>
public sealed record GameParameters(
    PortalArchetype? portal,
    EnemySpawnParameters? enemySpawnParameters,
    MapTemplate? map,
    int seed,
    MouseTeam mouseTeam);
