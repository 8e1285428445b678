/*
 * Clones effect templates into the scene and reuses the clones once they are released.
 * InstantiateEffect takes a released clone or makes a new one, places it and restarts its
 * particles. A positive survive time goes into effectTimers, which OnFrame counts down until
 * DestoryEffect deactivates the effect and parks it under the pool object. Playing and released
 * effects share existingEffects, whose order decides which is destroyed when there are too many.
 */
namespace Quillmoor.Game;

/// <summary>Spawns short particle effects over the interface and recycles them.</summary>
public sealed class EffectManager : LongLived<EffectManager>
{
    private static readonly Vector2 ParkedPosition = new(999, 999);

    public List<EffectObject> effectTemplates = [];

    /// <summary>Newest first, playing or released.</summary>
    public readonly List<SceneObject> existingEffects = [];

    /// <summary>Seconds left until each effect is released.</summary>
    public readonly Dictionary<SceneObject, float> effectTimers = [];

    /// <summary>
    /// Compared before a spawn adds its effect, so the list can reach six: at six, the next spawn
    /// first destroys the oldest and then adds its own.
    /// </summary>
    public int maxPoolSize = 5;
    public SceneObject pool = null!;

    /// <summary>
    /// Scratch list for OnFrame, kept as a field so that its storage is reused.
    /// </summary>
    private readonly List<SceneObject> timedEffects = [];

    public static EffectManager Template()
    {
        var manager = Prefab.Of<EffectManager>();
        manager.effectTemplates = [.. ParticleRecipe.Names().Select(EffectObject.Template)];
        return manager;
    }

    public static bool ValidateTemplateInput(IEnumerable<EffectObject> templates) => templates.All(ValidateTemplateAsset);

    public static bool ValidateTemplateAsset(EffectObject template) => template.Owner.Get<ParticleSystem>() is not null;

    /// <summary>Plays an effect and its sound at a world position. A rotation, survive time or scale of 0 is not applied.</summary>
    public static EffectBehaviour? InstantiateEffect(
        string effectName, Vector2 position, float rotation, SceneObject parent, float surviveTime = 0, float scale = 0)
    {
        var template = sharedInstance.IfAlive()?.effectTemplates
            .Find(item => item.Owner.Name.Equals(effectName, StringComparison.OrdinalIgnoreCase));
        if (template is null)
            return null;
        AudioManager.PlayEffect(template.soundEffectType);
        return InstantiateEffect(template, position, rotation, parent, surviveTime, scale);
    }

    /// <summary>Plays an effect without its sound.</summary>
    public static EffectBehaviour? InstantiateEffect(
        EffectObject? template, Vector2 position, float rotation, SceneObject parent, float surviveTime = 0, float scale = 0)
    {
        sharedInstance.IfAlive()?.TrimOldest();
        if (!sharedInstance.IsAlive() || template is null)
            return null;

        // TakeReleased has removed a reused clone from the list, so the insert makes it the newest
        // again and does not list it twice.
        var effect = sharedInstance.TakeReleased(template) ?? template.Clone();
        sharedInstance.existingEffects.Insert(0, effect);
        effect.SetParent(parent);
        effect.WorldPosition = position;
        effect.Active = true;
        var behaviour = effect.Get<EffectBehaviour>() ?? effect.Add<EffectBehaviour>();
        // Without a survive time there is no timer, and the effect stays until a caller releases
        // it or it is trimmed as the oldest.
        if (surviveTime > 0)
            DestoryEffectAfter(effect, surviveTime);
        if (scale > 0)
            behaviour.SetScale(scale);
        if (rotation != 0)
            effect.WorldRotation = rotation;
        // A released clone is paused by default, not reset, so it has to start over here.
        behaviour.Restart();
        return behaviour;
    }

    public static EffectBehaviour? InstantiateEffectLocal(
        string effectName, Vector2 localPositionOffset, SceneObject parent, float surviveTime = 0, float scale = 0)
    {
        // Spawned at the parent's own position, then moved: the offset is local, so it can be
        // applied only once the parent is set.
        var effect = InstantiateEffect(effectName, parent.WorldPosition, 0, parent, surviveTime, scale);
        effect?.Owner.LocalPosition = localPositionOffset;
        return effect;
    }

    /// <summary>Releases an effect to the pool or, with force, destroys it.</summary>
    public static void DestoryEffect(SceneObject effect, bool force = false)
    {
        if (!sharedInstance.IsAlive())
            return;

        // A timer that stayed would cut the effect's next use short.
        sharedInstance.effectTimers.Remove(effect);
        if (force)
        {
            sharedInstance.existingEffects.Remove(effect);
            effect.Destroy();
            return;
        }

        // The effect stays in existingEffects, where being inactive is what marks it as free for
        // TakeReleased.
        effect.Active = false;
        effect.SetParent(sharedInstance.pool);
        effect.WorldPosition = ParkedPosition;
    }

    /// <summary>
    /// A second call replaces the time left and does not add to it.
    /// </summary>
    public static void DestoryEffectAfter(SceneObject effect, float time) => sharedInstance.IfAlive()?.effectTimers[effect] = time;

    protected override void OnCreateShared() => pool = Owner.Instantiate(new SceneObject("__pool__"));

    protected override void OnFrame()
    {
        // The keys are copied first because the loop removes entries from the dictionary, both
        // directly and through DestoryEffect.
        timedEffects.Clear();
        timedEffects.AddRange(effectTimers.Keys);
        foreach (var effect in timedEffects)
        {
            // An effect destroyed elsewhere only loses its timer. For a living one, time counts
            // only while it is active, so one with 2 seconds left that is hidden for 3 still has 2
            // when shown again.
            if (!effect.IsAlive())
                effectTimers.Remove(effect);
            else if ((effectTimers[effect] -= effect.Active ? Time.Delta : 0) <= 0)
                DestoryEffect(effect);
        }
    }

    protected override void OnDestroyShared() => existingEffects.ForEach(effect => effect.Destroy());

    private void TrimOldest()
    {
        // Takes the last entry, the oldest, even if it is still playing.
        if (existingEffects.Count > maxPoolSize)
            DestoryEffect(existingEffects[^1], force: true);
    }

    private SceneObject? TakeReleased(EffectObject template)
    {
        string name = template.Owner.Name;
        existingEffects.RemoveAll(effect => !effect.IsAlive());
        // Clones carry a suffix after the template's name, which is stripped for the comparison.
        // Destroyed entries were purged just before, so the one found is alive.
        var released = existingEffects.Find(effect => !effect.Active && effect.Name.Replace(EffectObject.InstanceSuffix, "") == name);
        if (released is not null)
            existingEffects.Remove(released);
        return released;
    }
}
