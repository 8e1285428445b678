namespace Quillmoor.Game.TD;

/// <summary>One of the match's particle effects, played from the pool.</summary>
public sealed class ParticleTemplate : ObjectTemplate
{
    private readonly ParticleRecipe recipe;

    public ParticleTemplate(string name)
    {
        this.name = name;
        recipe = ParticleRecipe.Load($"towerdefense/{name}");
    }

    public override SceneObject Build() =>
        new SceneObject(name).With(new ParticleSystem { Recipe = recipe, SortingOrder = TDLayers.Effects + 1 }).With(new Poolable())
            .With(new PooledParticles());

    /// <summary>Plays once. It goes back to the pool when it has played out, unless given a lifetime in seconds.</summary>
    public void Burst(Vector2 position, float scale = 1, float? lifeTime = null) =>
        PoolManager.Instance.Spawn<PooledParticles>(this, position).Burst(scale, lifeTime ?? recipe.Duration);

    /// <summary>Streams from an object, turning with it and in proportion to its size, until released.</summary>
    /// <param name="lean">Degrees from the object's own up to the direction of the stream.</param>
    public PooledParticles Follow(SceneObject source, float lean = 0)
    {
        var particles = PoolManager.Instance.Spawn<PooledParticles>(this, source.WorldPosition);
        particles.Follow(source, lean);
        return particles;
    }
}
