namespace Quillmoor.Game.TD;

/// <summary>A kind of hit effect, with its look and sound.</summary>
public sealed class HitEffectTemplate : ObjectTemplate
{
    private const float BeamWidth = 0.6f;

    public HitEffectKind kind;
    public Sprite? sprite;

    /// <summary>Cells across; for an area, at radius 1; for a beam, its length.</summary>
    public float size;
    public ParticleTemplate? particles;
    public AudioClip? sound;
    public float volume = 1;

    /// <summary>For an area hit, what a piercing shot uses before its last hit.</summary>
    public HitEffectTemplate? singleTarget;

    public override SceneObject Build()
    {
        HitEffect effect = kind switch
        {
            HitEffectKind.SingleTarget => new HE_SingleTarget(),
            HitEffectKind.AreaOfEffect => new HE_AreaOfEffect(),
            _ => new HE_AllPiercing(),
        };
        effect.template = this;
        var root = WorldArt.Picture(sprite, size, TDLayers.Effects).Named(name).As(out effect.picture).With(new Poolable());
        if (kind == HitEffectKind.AllPiercing)
        {
            root.Tall(BeamWidth).Pivoted(Anchor.Left)
                .With(new TriggerBody { Radius = BeamWidth / 2, Length = size, LayerMask = TDLayers.Enemy });
        }

        return root.With(effect);
    }
}
