namespace Quillmoor.Game.TD;

/// <summary>A script of which one copy counts: the first to be created registers, and a later one destroys its own object.</summary>
public abstract class SceneSingleton<TSelf> : Component where TSelf : SceneSingleton<TSelf>
{
    /// <summary>The registered copy. Everything in a match may rely on it; outside one, test it with <c>IsAlive</c>.</summary>
    public static TSelf Instance { get; private set; } = null!;

    protected virtual void OnRegistered()
    {
    }

    protected virtual void OnUnregistered()
    {
    }

    protected sealed override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        Instance = (TSelf)this;
        OnRegistered();
    }

    protected sealed override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
            OnUnregistered();
        }
    }
}
