namespace Quillmoor.Game.TD;

/// <summary>Hits every unit on the way, each once, until the pierce count is used up.</summary>
public sealed class TP_Piercing : TP_Modifier
{
    private readonly List<Collider> hits = [];
    private HitEffectTemplate? piercingHitEffect;
    private int maxHits;
    private int numHits;

    public override void Init(TowerProjectile tp, bool isDynamicModifier)
    {
        base.Init(tp, isDynamicModifier);
        tp.useBaseHitHandling = false;
        hits.Clear();
        maxHits = tp.towerProjectileData.pierceAmount;
        numHits = 0;
        piercingHitEffect = isDynamicModifier && tp.hitEffect is { kind: HitEffectKind.AreaOfEffect } area
            ? AoEToSingleTargetLookup.GetSingleTargetHitEffect(area)
            : tp.hitEffect;
    }

    /// <summary>Lets the same units be hit again; the hits already spent stay spent.</summary>
    public void ResetHits() => hits.Clear();

    public override void OnTriggerEntered(Collider collider)
    {
        if (numHits >= maxHits || hits.Contains(collider))
        {
            return;
        }

        hits.Add(collider);
        var isLast = ++numHits == maxHits;
        tp.InstantiateHitEffect(TDAI.Behind(collider), collider.Center, isLast ? tp.hitEffect : piercingHitEffect, tp.hitEffectData.Copy());
        if (isLast)
        {
            Owner.Active = false;
        }
        else
        {
            tp.hitEffectData.damage *= tp.towerProjectileData.pierceDamageMultiplier;
        }
    }
}
