namespace Quillmoor.Game;

/// <summary>Drives the particle systems of one spawned effect.</summary>
public sealed class EffectBehaviour : Component
{
    /// <summary>Seconds since the effect was last enabled.</summary>
    public float survivedTime;

    public bool pauseParticleSystem = true;
    public ParticleSystem? canvasParticle;
    public List<ParticleSystem> particleSystems = [];

    public void Play() => ForEachSystem(system => system.Play());

    public void Pause() => ForEachSystem(system => system.Pause());

    public void Restart() => ForEachSystem(system => system.Restart());

    public void SetScale(float newScale) => canvasParticle?.Scale = newScale;

    public void DestoryAfter(float time) => EffectManager.DestoryEffectAfter(Owner, time);

    public void Destory(bool force = false) => EffectManager.DestoryEffect(Owner, force);

    // Found this early because the scale is set in the frame of the spawn.
    protected override void OnCreate() => canvasParticle = Owner.Get<ParticleSystem>();

    protected override void OnStart() => particleSystems = [.. Owner.GetAllInChildren<ParticleSystem>()];

    protected override void OnEnable()
    {
        survivedTime = 0;
        Play();
    }

    protected override void OnDisable()
    {
        if (pauseParticleSystem)
            Pause();
    }

    protected override void OnFrame() => survivedTime += Time.Delta;

    private void ForEachSystem(Action<ParticleSystem> action) => particleSystems.FindAll(system => system.IsAlive()).ForEach(action);
}
