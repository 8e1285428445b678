namespace Quillmoor.Game.TD;

/// <summary>What a projectile leaves where it hits: a pooled flash that applies the shot's damage and status effects.</summary>
public abstract class HitEffect : Component
{
    internal HitEffectTemplate template = null!;
    internal Image picture = null!;

    protected HitEffectData hitEffectData = null!;
    protected Tower instigator = null!;

    private double shownAt;
    private float shownFor;
    private float fullScale;

    public event Action Destroyed = () => { };

    public virtual void Init(Vector2 position, TDUnit target, HitEffectData hitEffectData, Tower instigator)
    {
        this.hitEffectData = hitEffectData;
        this.instigator = instigator;
    }

    public virtual void ApplyDamageAndEffect(TDUnit target) => target.ApplyHit(hitEffectData);

    /// <summary>Sounds, swells to a scale and fades, and returns to the pool after so many seconds.</summary>
    protected void Show(float timeToLive, float scale = 1)
    {
        shownAt = Time.Elapsed;
        shownFor = timeToLive;
        fullScale = scale;
        OnLateFrame();
        Owner.Get<Poolable>()?.SetLifeTime(timeToLive);
        TDAudioManager.Instance.PlayVaried(template.sound, template.volume);
    }

    protected override void OnLateFrame()
    {
        var progress = (float)(Time.Elapsed - shownAt) / shownFor;
        Owner.SetScale(fullScale * MathF.Min(0.5f + 4 * progress, 1));
        picture.Alpha = 1 - progress * progress;
    }

    protected override void OnDestroy() => Destroyed();
}
