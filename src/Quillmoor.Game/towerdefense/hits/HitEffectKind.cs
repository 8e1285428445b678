namespace Quillmoor.Game.TD;

/// <summary>Whom a hit effect strikes.</summary>
public enum HitEffectKind
{
    SingleTarget,
    AreaOfEffect,
    AllPiercing,
}
