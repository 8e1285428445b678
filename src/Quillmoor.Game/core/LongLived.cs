namespace Quillmoor.Game;

/// <summary>A script of which one copy lives from the loading scene to the next restart. A later copy destroys itself.</summary>
public abstract class LongLived<TSelf> : Component where TSelf : LongLived<TSelf>
{
    /// <summary>Code that can run before its creation or during a restart asks <c>IsAlive()</c> first.</summary>
    public static TSelf sharedInstance { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        if (sharedInstance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        sharedInstance = (TSelf)this;
        Owner.KeepAcrossScenes();
        OnCreateShared();
    }

    protected sealed override void OnDestroy()
    {
        if (sharedInstance != this)
            return;

        sharedInstance = null!;
        OnDestroyShared();
    }

    /// <summary>Creation, for the one copy that stays.</summary>
    protected virtual void OnCreateShared()
    {
    }

    /// <summary>Destruction of that copy.</summary>
    protected virtual void OnDestroyShared()
    {
    }
}
