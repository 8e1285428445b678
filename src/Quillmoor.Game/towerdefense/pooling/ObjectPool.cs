/*
 * Keeps inactive instances of a template in a queue, hands them out and takes them back. Init must
 * succeed before Dequeue is called. Instances return by themselves, since a Poolable calls Enqueue
 * when it is disabled.
 */
namespace Quillmoor.Game.TD;

/// <summary>The idle instances of one template. It grows when it runs dry and never shrinks.</summary>
public sealed class ObjectPool : IDisposable
{
    private readonly Queue<Poolable> objects = [];
    private ObjectTemplate template = null!;
    private SceneObject container = null!;
    private uint expandByAmount;

    public int Count => objects.Count;

    public void Init(ObjectTemplate template, SceneObject rootPoolContainer, uint size, uint expandByAmount)
    {
        // Builds one instance just to look for the component.
        if (template.Build().Get<Poolable>() is null)
        {
            GameLog.Error($"Prefab is not poolable: {template}");
            return;
        }

        this.template = template;
        this.expandByAmount = expandByAmount;
        container = rootPoolContainer.Instantiate(new SceneObject($"Pool_{template.name}"));
        for (var i = 0; i < size; i++)
        {
            Create(active: false);
        }
    }

    public Poolable Dequeue()
    {
        if (objects.TryDequeue(out var poolable))
        {
            poolable.IsIdle = false;
            return poolable;
        }

        // Starts at 1 because the instance returned below counts towards the growth: with 5, four
        // wait in the queue and one goes out.
        for (var i = 1; i < expandByAmount; i++)
        {
            Create(active: false);
        }

        return Create(active: true);
    }

    public void Enqueue(Poolable poolable)
    {
        if (poolable.IsIdle || poolable.Owner.IsDoomed || container.IsDoomed)
        {
            return;
        }

        // Marked before deactivation, which makes the Poolable call Enqueue again; the check above
        // then turns that call away and the instance is not queued twice.
        poolable.IsIdle = true;
        poolable.Owner.Active = false;
        if (poolable.Owner.Parent != container)
        {
            poolable.Owner.SetParent(container);
        }

        objects.Enqueue(poolable);
    }

    public void Dispose()
    {
        objects.Clear();
        container.Destroy();
    }

    private Poolable Create(bool active)
    {
        var poolable = container.Instantiate(template.Build().Hidden()).Require<Poolable>();
        poolable.Init(this, active);
        return poolable;
    }
}
