/*
 * Hands out pooled instances by template and makes a template's pool when it is first asked for.
 * Spawn takes an instance from the pool, activates it, places it and returns the wanted component;
 * nothing needs handing back, as deactivating the instance returns it.
 */
namespace Quillmoor.Game.TD;

/// <summary>Deals out the short-lived objects of a match, from one pool for each template.</summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
{
    /// <summary>
    /// A template's first spawn builds this many instances at once, so it costs far more than later
    /// ones.
    /// </summary>
    public uint defaultPoolSize = 64;
    public uint defaultExpandByAmount = 5;

    /// <summary>
    /// Keyed by the template object, not its name: two templates of one name get separate pools, so
    /// a template should be kept and reused.
    /// </summary>
    private readonly Dictionary<ObjectTemplate, ObjectPool> objectPools = [];

    public static SceneObject Spawn(ObjectPool pool)
    {
        var instance = pool.Dequeue().Owner;
        instance.Active = true;
        return instance;
    }

    public T Spawn<T>(ObjectTemplate template, Vector2 position, float rotation = 0) where T : class
    {
        var pool = CreateObjectPool(template);
        if (pool is null)
        {
            GameLog.Warning("Unable to pool prefab - returning unpooled gameobject.");
        }

        // A template that cannot be pooled still yields a working object, but no pool takes it
        // back.
        var instance = pool is null ? Scenes.Instantiate(template.Build()) : Spawn(pool);
        instance.WorldPosition = position;
        instance.Rotation = rotation;
        return instance.Get<T>() ?? instance.Require<T>();
    }

    /// <summary>The template's pool, made at the first call; null for a template without a <see cref="Poolable"/>.</summary>
    public ObjectPool? CreateObjectPool(ObjectTemplate template)
    {
        if (objectPools.TryGetValue(template, out var pool))
        {
            return pool;
        }

        if (template.Build().Get<Poolable>() is null)
        {
            GameLog.Error("Attempted to pool-spawn object with missing poolable component!");
            return null;
        }

        pool = objectPools[template] = new ObjectPool();
        pool.Init(template, Owner, defaultPoolSize, defaultExpandByAmount);
        return pool;
    }
}
