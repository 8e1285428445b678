namespace Quillmoor.Game.TD;

/// <summary>Works out where a tower's turret should point, and reports every frame on which it does.</summary>
public abstract class TowerTargetting : Component
{
    public Tower tower = null!;

    private TDAI? _target;
    private float targetRotation;

    /// <summary>With false while the turret is aligned; with true, once, when the target has died.</summary>
    public event Action<bool> FoundTarget = _ => { };

    protected bool IsAligned =>
        _target.IsAlive()
        && MathF.Abs(Plane2D.Turn(tower.TurretPivot.Rotation, targetRotation)) <= tower.towerData.TowerTargetingStrategy.lockOnThreshold;

    public void SetTarget(TDAI? target)
    {
        _target?.OnUnitDied -= OnUnitDied;
        _target = target;
        _target?.OnUnitDied += OnUnitDied;
        if (target is GroundAI walker)
        {
            GetRotationTo(walker);
        }
    }

    public float GetRotationTo(GroundAI target) => targetRotation = Plane2D.Angle(AimPoint(target) - tower.TurretPivot.WorldPosition);

    protected abstract Vector2 AimPoint(GroundAI target);

    protected virtual void UpdateTargetting()
    {
        if (IsAligned)
        {
            FoundTarget(false);
        }
    }

    protected override void OnFrame() => UpdateTargetting();

    private void OnUnitDied(TDUnit unit)
    {
        SetTarget(null);
        FoundTarget(true);
    }
}
