namespace Quillmoor.Game.TD;

/// <summary>The single-target counterparts of the area hits, for the hits of a piercing shot before its last.</summary>
public sealed class AoEToSingleTargetLookup : SceneSingleton<AoEToSingleTargetLookup>
{
    public Dictionary<HitEffectTemplate, HitEffectTemplate> keyValuePairs => field ??= TDContent.Current.HitEffects.Values
        .Where(effect => effect.singleTarget is not null)
        .ToDictionary(effect => effect, effect => effect.singleTarget!);

    /// <summary>An area hit without a counterpart stands for itself.</summary>
    public static HitEffectTemplate GetSingleTargetHitEffect(HitEffectTemplate aoeHitEffect) =>
        Instance.keyValuePairs.GetValueOrDefault(aoeHitEffect, aoeHitEffect);

    protected override void OnRegistered() => Owner.KeepAcrossScenes();
}
