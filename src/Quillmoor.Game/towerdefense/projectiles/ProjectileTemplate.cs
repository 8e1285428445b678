/*
 * Describes a kind of projectile and builds its instances: picture, Poolable, TowerProjectile,
 * modifiers and trigger body on one object. The projectile keeps references to the modifiers and
 * the body.
 */
namespace Quillmoor.Game.TD;

/// <summary>A kind of projectile. Its picture points right.</summary>
public sealed class ProjectileTemplate : ObjectTemplate
{
    public Sprite? sprite;

    /// <summary>Cells across.</summary>
    public float size;

    /// <summary>The radius with which it touches enemies, in cells.</summary>
    public float radius;
    public ParticleTemplate? trail;
    public List<Modifier> modifiers = [];

    /// <summary>
    /// Build turns any value without an arm of its own into a boomerang, so a new kind needs its
    /// own arm there.
    /// </summary>
    public enum Modifier
    {
        Homing,
        Piercing,
        Boomerang,
    }

    public override SceneObject Build()
    {
        var root = WorldArt.Picture(sprite, size, TDLayers.Shots).Named(name).With(new Poolable());
        var projectile = root.Add(new TowerProjectile { trailTemplate = trail });
        projectile.staticModifiers = [.. modifiers.Select(kind => root.Add<TP_Modifier>(kind switch
        {
            Modifier.Homing => new TP_Homing(),
            Modifier.Piercing => new TP_Piercing(),
            _ => new TP_Boomerang(),
        }))];
        return root.With(out projectile.rb, new TriggerBody { Radius = radius, LayerMask = TDLayers.Enemy });
    }
}
