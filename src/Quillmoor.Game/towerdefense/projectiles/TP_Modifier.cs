namespace Quillmoor.Game.TD;

/// <summary>Changes how a projectile flies or hits. Static ones belong to its template; buffs add dynamic ones to one shot.</summary>
public abstract class TP_Modifier : Component
{
    protected TowerProjectile tp = null!;

    public virtual void Init(TowerProjectile tp, bool isDynamicModifier) => this.tp = tp;

    /// <summary>Every fixed step of the flight, while the modifier is enabled.</summary>
    public virtual void Step()
    {
    }

    public virtual void OnTriggerEntered(Collider collider)
    {
    }

    protected void SteerTowards(Vector2 point, float gain)
    {
        var right = Owner.Heading;
        tp.rb.AngularVelocity =
            Plane2D.Cross(right, Plane2D.Normalized(point - Owner.WorldPosition)) * tp.towerProjectileData.rotateSpeed * gain;
        tp.rb.Velocity = right * tp.towerProjectileData.speed;
    }
}
