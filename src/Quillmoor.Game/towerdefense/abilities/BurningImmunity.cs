namespace Quillmoor.Game.TD;

/// <summary>Keeps a unit from catching fire. Holy fire still takes hold.</summary>
public sealed class BurningImmunity : UnitAbility
{
    public void OnTookHit(HitEffectData hit) => hit.statusEffects.RemoveAll(effect => effect is BurningStatusEffect);

    protected override void OnCreate()
    {
        base.OnCreate();
        owner.OnUnitTookHit += OnTookHit;
    }
}
