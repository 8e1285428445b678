/*
 * Init only aims and shows the beam; the damage comes from trigger entries while it lasts. A
 * struck unit stays in targetsHit until its ForgetLater routine removes it, and entries in that
 * time are ignored. Staying inside does not strike again, since nothing but an entry is tested.
 */
namespace Quillmoor.Game.TD;

/// <summary>A beam, laid towards the target, that strikes each unit as it enters.</summary>
public sealed class HE_AllPiercing : HitEffect
{
    public const float TIME_TO_LIVE = 4;
    public const float EXPLOSION_TIME_TO_LIVE = 0.35f;

    /// <summary>Seconds before a unit that enters again is struck again.</summary>
    public const float DOT_TIME = 0.75f;

    private readonly List<TDAI> targetsHit = [];

    public override void Init(Vector2 position, TDUnit target, HitEffectData hitEffectData, Tower instigator)
    {
        base.Init(position, target, hitEffectData, instigator);
        Owner.Rotation = Plane2D.Angle(target.Position - position);
        // A pooled beam may still list units from its last use, which would then be spared.
        targetsHit.Clear();
        Show(TIME_TO_LIVE);
    }

    public override void ApplyDamageAndEffect(TDUnit target)
    {
        base.ApplyDamageAndEffect(target);
        template.particles?.Burst(target.Position, lifeTime: EXPLOSION_TIME_TO_LIVE);
    }

    /// <summary>
    /// Subscribed at creation, because doing so in Init would add another handler with each reuse.
    /// </summary>
    protected override void OnCreate() => Owner.Require<TriggerBody>().TriggerEntered += OnTriggerEntered;

    private void OnTriggerEntered(Collider collider)
    {
        var unit = TDAI.Behind(collider);
        if (!targetsHit.Contains(unit))
        {
            targetsHit.Add(unit);
            ApplyDamageAndEffect(unit);
            StartRoutine(ForgetLater(unit));
        }
    }

    private IEnumerable<Wait> ForgetLater(TDAI unit)
    {
        yield return Wait.Seconds(DOT_TIME);
        targetsHit.Remove(unit);
    }
}
