/*
 * Plays a pooled particle system either as a burst with a set lifetime or as a stream that follows
 * an object. A stream gets no lifetime at its start, so its holder must call Release to send it
 * back.
 */
namespace Quillmoor.Game.TD;

/// <summary>One playing of a <see cref="ParticleTemplate"/>.</summary>
public sealed class PooledParticles : Component
{
    /// <summary>
    /// Serves as both the fade's length and the lifetime set on release, so the stream is clear
    /// just as it returns to the pool.
    /// </summary>
    private const float FadeSeconds = 0.2f;

    private ParticleSystem particles = null!;
    private Poolable poolable = null!;
    private SceneObject? source;
    private float lean;

    public void Burst(float scale, float lifeTime)
    {
        Begin(scale, loops: false);
        poolable.SetLifeTime(lifeTime);
    }

    public void Follow(SceneObject source, float lean)
    {
        this.lean = lean;
        this.source = source;
        Begin(source.Width, loops: true);
    }

    /// <summary>Lets a stream fade where it is, and then return to the pool.</summary>
    public void Release()
    {
        // Without a source, OnLateFrame stops following and starts to fade.
        source = null;
        poolable.SetLifeTime(FadeSeconds);
    }

    protected override void OnCreate()
    {
        particles = Owner.Require<ParticleSystem>();
        poolable = Owner.Require<Poolable>();
    }

    protected override void OnLateFrame()
    {
        if (source.IsAlive())
        {
            Owner.WorldPosition = source.WorldPosition;
            Owner.Rotation = source.Rotation + lean;
        }
        else if (particles.Loops)
        {
            particles.Alpha -= Time.Delta / FadeSeconds;
        }
    }

    private void Begin(float scale, bool loops)
    {
        particles.Scale = scale;
        particles.Loops = loops;
        // A reused instance may have faded out in its last playing.
        particles.Alpha = 1;
        particles.Restart();
    }
}
