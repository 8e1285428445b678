/*
 * Defines a cheese by its price and requirements, and checks the player's gems against the cost of
 * a purchase.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>A kind of cheese.</summary>
public sealed class CheeseArchetype : Archetype
{
    public int coinRequired;
    public int gemsRequired;
    public int xpRequired;
    public bool blueprintsRequired;

    public static CheeseArchetype Create() => new();

    public override Sprite? GetSprite() =>
        AssetManager.GetGraphic("cheeses", $"cheese{type}") ?? AssetManager.GetGraphic("cheeses", "default");

    public bool UsesGemsToBuy() => gemsRequired > 0;

    /// <summary>
    /// Multiplies as long, since 100,000 pieces at 50,000 gems make 5,000,000,000, more than an int
    /// holds.
    /// </summary>
    public bool HasRequireGemsToBuy(int numToBuy) => User.sharedInstance.gems >= (long)numToBuy * gemsRequired;

    public string ToJSONString() => JsonConvert.SerializeObject(this, Formatting.Indented, ModelJson.Typed);
}
