namespace Quillmoor.Game.TD;

/// <summary>What a hit does. A tower has its own copy, every shot a copy of that, and every victim a copy of the shot's.</summary>
public sealed class HitEffectData
{
    public float damage;
    public List<StatusEffect> statusEffects = [];

    public HitEffectData Copy() => new() { damage = damage, statusEffects = [.. statusEffects] };
}
