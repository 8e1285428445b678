namespace Quillmoor.Game.TD;

/// <summary>The puff and the sound of something being built.</summary>
public static class UpgradeEffect
{
    private const float LifeTime = 5;

    private static readonly ParticleTemplate Particles = new("td-build");

    public static void PlayAt(Vector2 position)
    {
        Particles.Burst(position, lifeTime: LifeTime);
        MatchSounds.Play("td_build");
    }
}
