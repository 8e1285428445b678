namespace Quillmoor.Game.TD;

/// <summary>Sends its object back to its pool when it is deactivated, or when its lifetime ends.</summary>
public sealed class Poolable : Component
{
    private ObjectPool? pool;
    private Action? onLifeTimeExpired;
    private float? lifeTime;
    private float elapsedLife;

    /// <summary>Whether the instance waits in its pool's queue.</summary>
    internal bool IsIdle { get; set; }

    public void Init(ObjectPool pool, bool active)
    {
        this.pool = pool;
        Owner.Active = active;
        if (!active)
        {
            pool.Enqueue(this);
        }
    }

    /// <summary>Without a callback, the one given before stays.</summary>
    public void SetLifeTime(float time, Action? onLifeTimeExpired = null)
    {
        lifeTime = time;
        elapsedLife = 0;
        this.onLifeTimeExpired = onLifeTimeExpired ?? this.onLifeTimeExpired;
    }

    protected override void OnFrame()
    {
        elapsedLife += Time.Delta;
        if (elapsedLife > lifeTime)
        {
            onLifeTimeExpired?.Invoke();
            Owner.Active = false;
        }
    }

    protected override void OnDisable()
    {
        elapsedLife = 0;
        lifeTime = null;
        onLifeTimeExpired = null;
        pool?.Enqueue(this);
    }
}
