namespace Quillmoor.Game.TD;

/// <summary>Makes things for the developer's keys.</summary>
public static class EditorUtils
{
    public static HitEffectData GetHitEffect(float damage) => new() { damage = damage };
}
