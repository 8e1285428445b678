/*
 * Runs a tower as a small state machine that looks for enemies at intervals, keeps a target while
 * it is in range and otherwise asks the strategy for another. Init with a tile places the tower
 * and gives it its own data, and OnStart then takes it out of the Init state. A tower that locks
 * on shoots when towerTargetting reports alignment through OnFoundTarget, while one that doesn't
 * shoots from CheckTargets. Both ways end in ShootProjectile, which enforces the recovery time.
 */
namespace Quillmoor.Game.TD;

/// <summary>The player's weapon: it picks a target in its range, turns to it and fires. Mice in its slots are its only upgrade.</summary>
public sealed class Tower : TDUnit
{
    public const int MAX_COLLECTABLE_MOUSE_BUFFS = 3;

    /// <summary>Seconds of game time between two looks around.</summary>
    public const float STATE_UPDATE_TIME = 0.025f;

    /// <summary>
    /// Length of both enemy buffers, so one look takes in at most 100 enemies.
    /// </summary>
    private const int MaxEnemiesSeen = 100;
    private const float BadgeSize = 0.36f;

    public readonly List<CollectableMouseBuff> mouseBuffs = new(MAX_COLLECTABLE_MOUSE_BUFFS);
    public readonly List<MouseSlot> mouseSlots = [];
    public TowerData towerData = null!;
    public TowerProjectileData towerProjectileData = null!;
    public HitEffectData hitEffectData = null!;
    public ProjectileTemplate projectile = null!;
    public HitEffectTemplate hitEffect = null!;
    public TowerTargetting towerTargetting = null!;
    public int enemyDetectionLayerMask = TDLayers.Enemy;

    internal SceneObject turretPivot = null!;
    internal SceneObject turretMuzzle = null!;
    internal SceneObject rangeVisualizer = null!;
    internal SceneObject buffBadges = null!;

    private readonly Collider[] radialEnemyResults = new Collider[MaxEnemiesSeen];
    private readonly TDAI[] enemiesInRange = new TDAI[MaxEnemiesSeen];
    private TDAI? _currentTarget;
    private State _currentState;
    private int numTargets;
    /// <summary>
    /// Negative infinity makes the time since the last shot infinite, so the first shot never waits
    /// for recovery.
    /// </summary>
    private double lastShotTime = double.NegativeInfinity;
    private double lastStateUpdateTime = double.NegativeInfinity;
    private double startAcquireTime;

    /// <summary>For each shot, while it is still a single projectile.</summary>
    public event Action<TowerProjectile> onInstantiatedProjectile = _ => { };

    /// <summary>For each shot, after <see cref="onInstantiatedProjectile"/>.</summary>
    public event Action<TowerProjectile> onPostInstantiatedProjectile = _ => { };

    public enum State
    {
        Init,
        LookingForTargets,
        AcquiringTarget,
        LockedOnTarget,
    }

    public PlatformTile? tileBase { get; private set; }

    public SceneObject TurretPivot => turretPivot;

    public SceneObject TurretMuzzle => turretMuzzle;

    public bool IsPiercing =>
        projectile.modifiers.Contains(ProjectileTemplate.Modifier.Piercing) || HasBuffOfType(typeof(PiercingCollectableMouseBuff));

    private bool LocksOn => towerData.TowerTargetingStrategy.hasToLockOntoTarget;

    /// <summary>
    /// Must run before any buff is applied: the data still belongs to the template until it is
    /// copied here, and a buff would change it for other towers too. The copies are shallow, so the
    /// strategy inside towerData remains shared.
    /// </summary>
    public void Init(PlatformTile tileBase, float initialRot)
    {
        Init();
        this.tileBase = tileBase;
        Owner.WorldPosition = tileBase.Owner.WorldPosition;
        turretPivot.Rotation = initialRot;
        towerData = towerData.Copy();
        towerProjectileData = towerProjectileData.Copy();
        hitEffectData = hitEffectData.Copy();
        foreach (var (index, picture) in Owner.GetAllInChildren<Image>().Index())
        {
            // The index keeps the tower's own pictures in their order, on top of a base that
            // depends on how high the tower stands.
            picture.SortingOrder = TDLayers.Standing(Position.Y) + index;
        }

        TowerDefenseGameManager.Instance.Map.GetDetailOnPlatformTile(tileBase)?.Destroy();
    }

    public override Vector2 GetHealthBarAnchorPosition() => Position;

    public void ToggleVisionRadiusDisplay(bool show) => rangeVisualizer.Active = show;

    public MouseSlot? AddMouseSlot()
    {
        if (mouseSlots.Count >= towerData.MaxMouseSlots)
        {
            GameLog.Info("Max mouse slots already reached!");
            return null;
        }

        var slot = Prefab.Of<MouseSlot>();
        mouseSlots.Add(slot);
        slot.Init(this);
        return slot;
    }

    public void AddMouseBuff(CollectableMouseBuff buff)
    {
        // A buff beyond the limit is neither applied nor listed.
        if (mouseBuffs.Count < MAX_COLLECTABLE_MOUSE_BUFFS)
        {
            buff.ApplyBuff(this);
            mouseBuffs.Add(buff);
            ShowBuffs();
        }
    }

    public void RemoveMouseBuff(CollectableMouseBuff buff)
    {
        // The buff leaves the list before it is undone, just as it joins only after it is applied,
        // so HasBuffOfType doesn't find it while it works on the tower.
        mouseBuffs.Remove(buff);
        buff.RemoveBuff(this);
        ShowBuffs();
    }

    public bool HasBuffOfType(Type type) => GetBuffOfType(type) is not null;

    /// <summary>A buff of exactly that class.</summary>
    public CollectableMouseBuff? GetBuffOfType(Type type) => mouseBuffs.Find(buff => buff.GetType() == type);

    /// <summary>
    /// While the turret is aligned this is called every frame, and the recovery check in
    /// ShootProjectile sets the actual rate of fire. A tower that doesn't lock on ignores those
    /// calls, as CheckTargets shoots for it.
    /// </summary>
    public void OnFoundTarget(bool isAlreadyDead)
    {
        if (isAlreadyDead)
        {
            SetState(State.LookingForTargets);
        }
        else if (LocksOn)
        {
            ShootProjectile();
        }
    }

    public void ShootProjectile()
    {
        // With a recovery time of 0.5 and a last shot at 10.0, calls before 10.5 do nothing. The
        // target may be null here, because towerTargetting keeps its own target and can report
        // alignment after this tower has dropped its own.
        if (_currentTarget is not { IsDestroyed: false, IsDead: false } || Time.Elapsed - lastShotTime < towerData.ShotRecoveryTime)
        {
            return;
        }

        lastShotTime = Time.Elapsed;
        TDAudioManager.Instance.PlayVaried(towerData.attackSound, towerData.attackSoundVolume);
        // Each shot gets a fresh copy of the hit data, so what a handler changes for one shot
        // doesn't carry over to the next.
        var shot = Launch(_currentTarget, turretMuzzle.WorldRotation, hitEffectData.Copy());
        onInstantiatedProjectile(shot);
        onPostInstantiatedProjectile(shot);
    }

    /// <summary>Sends one projectile off from the muzzle.</summary>
    public TowerProjectile Launch(TDAI? target, float rotation, HitEffectData hit)
    {
        // Neither checks nor records the recovery time and raises no events, so a caller can
        // launch extra projectiles without delaying the tower's next regular shot.
        var muzzle = turretMuzzle.WorldPosition;
        var shot = PoolManager.Instance.Spawn<TowerProjectile>(projectile, muzzle, rotation);
        shot.Init(this, target, muzzle, rotation, hit, hitEffect, null, towerProjectileData);
        return shot;
    }

    public bool LockedTargetInRange() => IsTargetAmong(LookAround());

    public void CheckLockedTargetInRange()
    {
        if (!LockedTargetInRange())
        {
            ForceSetAsLookingForTarget();
        }
    }

    public void ForceSetAsLookingForTarget() => SetState(State.LookingForTargets);

    public void SetState(State newState)
    {
        // Setting the current state again has no effect, so it can't restart the acquisition
        // timer.
        if (newState == _currentState)
        {
            return;
        }

        _currentState = newState;
        if (newState == State.AcquiringTarget)
        {
            startAcquireTime = Time.Elapsed;
        }
        else if (newState == State.LookingForTargets)
        {
            _currentTarget = null;
        }
    }

    protected override void OnStart()
    {
        ShowBuffs();
        towerTargetting.FoundTarget += OnFoundTarget;
        SetState(State.LookingForTargets);
    }

    protected override void OnFrame()
    {
        StateUpdate();
        RotateTowardsTarget();
    }

    private void StateUpdate()
    {
        // At 60 frames per second a frame lasts about 0.017 seconds, so the tower looks around on
        // every second frame. Turning the turret isn't held back by this.
        if (Time.Elapsed - lastStateUpdateTime < STATE_UPDATE_TIME)
        {
            return;
        }

        lastStateUpdateTime = Time.Elapsed;
        if (_currentState == State.AcquiringTarget)
        {
            UpdateAcquiringTarget();
        }
        else if (_currentState != State.Init)
        {
            CheckTargets();
        }
    }

    // A target is kept for as long as it is in range, so the strategy is asked only when there is none.
    private void CheckTargets()
    {
        var seen = LookAround();
        if (!IsTargetAmong(seen))
        {
            RankTargets(seen);
            if (towerData.TargetAcquisitionTime > 0)
            {
                // The target is chosen only after the wait, in UpdateAcquiringTarget. This state
                // is entered even when nobody was seen, and then falls back to looking once the
                // time is up.
                SetState(State.AcquiringTarget);
                return;
            }

            if (LocksOn)
            {
                PointTowardsTarget();
            }
            else
            {
                // The state isn't set to LockedOnTarget here, so this choice doesn't make the
                // turret turn.
                _currentTarget = numTargets > 0 ? enemiesInRange[0] : null;
            }
        }

        if (!LocksOn)
        {
            ShootProjectile();
        }
    }

    private void UpdateAcquiringTarget()
    {
        if (Time.Elapsed - startAcquireTime <= towerData.TargetAcquisitionTime)
        {
            return;
        }

        // Whoever was seen may have died or left meanwhile.
        if (numTargets > 0)
        {
            RankTargets(LookAround());
        }

        PointTowardsTarget();
    }

    private void PointTowardsTarget()
    {
        if (numTargets <= 0)
        {
            SetState(State.LookingForTargets);
            return;
        }

        // The target is in place before the state changes, because SetState returns early when a
        // locked tower merely swaps one target for another.
        _currentTarget = enemiesInRange[0];
        towerTargetting.SetTarget(_currentTarget);
        SetState(State.LockedOnTarget);
    }

    private void RotateTowardsTarget()
    {
        if (_currentState == State.LockedOnTarget && _currentTarget is GroundAI { IsDestroyed: false } target)
        {
            // The call also stores the angle in towerTargetting, which measures alignment against
            // it, so it has to be repeated while the target moves.
            var wanted = towerTargetting.GetRotationTo(target);
            // At 180 degrees per second, a frame of 0.02 seconds turns the turret by at most 3.6
            // degrees.
            turretPivot.Rotation = Plane2D.RotateTowards(turretPivot.Rotation, wanted, towerData.AngularVelocity * Time.Delta);
        }
    }

    /// <summary>
    /// The span is a view of radialEnemyResults, so its contents hold only until the next look.
    /// </summary>
    private Span<Collider> LookAround() =>
        radialEnemyResults.AsSpan(0, Physics.OverlapCircle(Position, towerData.RadiusRange, enemyDetectionLayerMask, radialEnemyResults));

    private bool IsTargetAmong(ReadOnlySpan<Collider> seen) => _currentTarget is not null && seen.Contains(_currentTarget.hitCollider);

    private void RankTargets(ReadOnlySpan<Collider> seen)
    {
        // Entries past the number seen are left over from earlier looks, so the array may be read
        // only together with a count.
        for (var i = 0; i < seen.Length; i++)
        {
            enemiesInRange[i] = TDAI.Behind(seen[i]);
        }

        numTargets = towerData.TowerTargetingStrategy.GetTargets(this, Position, enemiesInRange, seen.Length);
    }

    private void ShowBuffs()
    {
        // A buff may have changed the range, so the circle is rescaled whenever the badges are
        // redrawn.
        rangeVisualizer.SetScale(towerData.RadiusRange);
        buffBadges.DestroyChildren();
        // Centres the row: two badges sit at -0.18 and 0.18, three at -0.36, 0 and 0.36. Dividing
        // by 2f keeps the half step that an even number needs.
        buffBadges.Holding(mouseBuffs.Select((buff, i) =>
            WorldArt.Picture(buff.Icon, BadgeSize, TDLayers.Shots - 2).Placed((i - (mouseBuffs.Count - 1) / 2f) * BadgeSize, 0)));
    }
}
