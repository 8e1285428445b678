/*
 * Defines a trap by its power, timing and requirements, and supplies its pictures, effect name and
 * a readable duration.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>A kind of trap.</summary>
public sealed class TrapArchetype : Archetype
{
    private const string DEFAULT_SPECIAL_EFFECT = "TallExplosionBlue";

    /// <summary>From one activation to the next.</summary>
    public int durationInSeconds;
    public int power;
    public int coinRequired;
    public int xpRequired;
    public bool blueprintsRequired;
    public string? specialEffect;

    public static TrapArchetype Create() => new();

    public override Sprite? GetSprite() => GetTransparentSprite();

    public Sprite? GetTransparentSprite() => AssetManager.GetGraphic("traps", $"trap{type}");

    public Sprite? GetCircleSprite() => AssetManager.GetGraphic("traps", $"trapCircle{type}");

    public string GetSpecialEffect() => string.IsNullOrEmpty(specialEffect) ? DEFAULT_SPECIAL_EFFECT : specialEffect;

    /// <summary>
    /// Splits by whole-number division and drops units that are zero: 3725 seconds give 1 hour, 2
    /// minutes and 5 seconds, and 0 gives an empty text.
    /// </summary>
    public string GetTimeString()
    {
        return Unit(durationInSeconds / 3600, " hrs, ")
            + Unit(durationInSeconds % 3600 / 60, " mins, ")
            + Unit(durationInSeconds % 60, " secs");

        // Spaces and commas belong to the localization key, so changing them changes the key
        // looked up.
        static string Unit(int count, string key) => count > 0 ? count + LocalizationManager.Localize(key) : "";
    }

    public string ToJSONString() => JsonConvert.SerializeObject(this, Formatting.Indented, ModelJson.Typed);
}
