/*
 * Carries a tower's shot through one flight and clears it for the next, as the object is reused.
 * Init stores the shot's data, sets it moving and starts the static modifiers; dynamic ones may
 * join after that. Each fixed step adds to the distance travelled and steps the modifiers, while a
 * trigger contact goes through the base hit check and then to the modifiers. A base hit or the
 * range limit ends the flight by making the owner inactive, and OnDisable then reports the end and
 * drops the flight's state.
 */
namespace Quillmoor.Game.TD;

/// <summary>A pooled shot. Unless a modifier says otherwise it flies straight, hits only its target and drops at its range.</summary>
public sealed class TowerProjectile : Component
{
    public const int MAX_DYNAMIC_TP_MODIFIERS = 3;

    public TriggerBody rb = null!;
    public ParticleTemplate? trailTemplate;
    public TP_Modifier[] staticModifiers = [];
    public bool useBaseHitHandling;
    public bool useBaseDistanceHandling;

    /// <summary>The static modifiers, then this flight's dynamic ones.</summary>
    private readonly List<TP_Modifier> modifiers = [];
    /// <summary>
    /// Null once the end has been reported, which keeps it to one report per flight.
    /// </summary>
    private Action<TowerProjectile>? HitTarget;
    private PooledParticles? trail;
    private Vector2 lastPosition;

    public bool Initialized { get; private set; }

    public Tower Instigator { get; private set; } = null!;

    public TDAI? Target { get; private set; }

    public TowerProjectileData towerProjectileData { get; private set; } = null!;

    public HitEffectData hitEffectData { get; private set; } = null!;

    public HitEffectTemplate? hitEffect { get; private set; }

    public float TravelDistance { get; private set; }

    /// <summary>
    /// Skips by count, so the static modifiers must be first in the list: Init has to run before
    /// AddDynamicModifier.
    /// </summary>
    public IEnumerable<TP_Modifier> DynamicModifiers => modifiers.Skip(staticModifiers.Length);

    /// <param name="onHitTarget">Called once when the flight ends, however it ends.</param>
    public void Init(
        Tower instigator,
        TDAI? target,
        Vector2 startPosition,
        float rotation,
        HitEffectData hitEffectData,
        HitEffectTemplate? hitEffect,
        Action<TowerProjectile>? onHitTarget,
        TowerProjectileData towerProjectileData)
    {
        // Changes the caller's object, which the shot then keeps, so a negative damage becomes 0
        // there too.
        hitEffectData.damage = MathF.Max(hitEffectData.damage, 0);
        this.hitEffectData = hitEffectData;
        this.towerProjectileData = towerProjectileData;
        this.hitEffect = hitEffect;
        Instigator = instigator;
        Target = target;
        HitTarget = onHitTarget;
        Initialized = true;
        Owner.WorldPosition = lastPosition = startPosition;
        TravelDistance = 0;
        // Needs the speed from towerProjectileData, so that must be assigned first.
        Head(rotation);
        trail = trailTemplate?.Follow(Owner, lean: 90);
        if (towerProjectileData.lifeTime > 0)
        {
            Owner.Get<Poolable>()?.SetLifeTime(towerProjectileData.lifeTime, OnLifeTimeExpired);
        }

        // Set before the modifiers start, because a modifier's Init may switch them off, as
        // TP_Piercing does with hit handling.
        useBaseHitHandling = true;
        useBaseDistanceHandling = true;
        modifiers.AddRange(staticModifiers);
        foreach (var modifier in staticModifiers)
        {
            modifier.Init(this, isDynamicModifier: false);
        }
    }

    /// <summary>Turns the projectile, and its flight with it.</summary>
    public void Head(float rotation)
    {
        Owner.Rotation = rotation;
        rb.Velocity = Owner.Heading * towerProjectileData.speed;
    }

    /// <summary>Adds a modifier for this flight, unless the projectile has one of that class.</summary>
    public void AddDynamicModifier(Type type)
    {
        // A modifier of a derived class counts as a match too.
        if (!modifiers.Exists(type.IsInstanceOfType))
        {
            var modifier = Owner.Add((TP_Modifier)Activator.CreateInstance(type)!);
            modifiers.Add(modifier);
            modifier.Init(this, isDynamicModifier: true);
        }
    }

    public T? GetModifier<T>() where T : TP_Modifier => modifiers.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Without data the effect gets the shot's own hitEffectData object. TP_Piercing passes a copy
    /// because it scales the damage after a hit: from 100 with a factor of 0.5, three hits carry
    /// 100, 50 and 25.
    /// </summary>
    public HitEffect? InstantiateHitEffect(TDAI unit, Vector2 position, HitEffectTemplate? template, HitEffectData? data = null)
    {
        var effect = template is null ? null : PoolManager.Instance.Spawn<HitEffect>(template, position);
        effect?.Init(position, unit, data ?? hitEffectData, Instigator);
        return effect;
    }

    /// <summary>
    /// Reached from the lifetime limit and from OnDisable; whichever comes second finds HitTarget
    /// null and does nothing.
    /// </summary>
    public void OnLifeTimeExpired()
    {
        HitTarget?.Invoke(this);
        HitTarget = null;
    }

    /// <summary>
    /// Subscribed once per object, not per flight; doing it in Init would handle each contact
    /// several times after reuse.
    /// </summary>
    protected override void OnCreate() => rb.TriggerEntered += OnTriggerEntered;

    protected override void OnFixedStep()
    {
        if (!Initialized)
        {
            return;
        }

        var position = Owner.WorldPosition;
        // Sums the steps, so a path that goes 3 units out and 3 back counts as 6.
        TravelDistance += Vector2.Distance(position, lastPosition);
        lastPosition = position;
        if (useBaseDistanceHandling && TravelDistance > towerProjectileData.range)
        {
            Owner.Active = false;
        }

        // The list empties when the flight ends.
        for (var i = 0; i < modifiers.Count; i++)
        {
            if (modifiers[i].Enabled)
            {
                modifiers[i].Step();
            }
        }
    }

    protected override void OnDisable()
    {
        if (!Initialized)
        {
            return;
        }

        Initialized = false;
        Target = null;
        trail?.Release();
        trail = null;
        // The receiver can still read the modifiers and hit data here, but Target is already null.
        OnLifeTimeExpired();
        foreach (var modifier in DynamicModifiers)
        {
            modifier.Remove();
        }

        modifiers.Clear();
    }

    private void OnTriggerEntered(Collider collider)
    {
        if (useBaseHitHandling && Target is { IsDead: false } && collider == Target.hitCollider)
        {
            InstantiateHitEffect(Target, collider.ClosestPoint(Owner.WorldPosition), hitEffect);
            Owner.Active = false;
        }

        // After a base hit the list has been emptied, so the loop ends at once.
        for (var i = 0; i < modifiers.Count; i++)
        {
            modifiers[i].OnTriggerEntered(collider);
        }
    }
}
