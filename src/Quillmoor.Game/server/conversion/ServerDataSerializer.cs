/*
 * Converts times, places and reward entries, and chooses an item's class from its text word.
 * MakeItem is the centre: loot, summaries, inventory and currencies all reach it with a word, an
 * id and a quantity, and it finds the archetype in the shared catalogue, which must therefore be
 * loaded first. DeserializeRewardableItem tries MakeItem and then MakeSpecialReward, and
 * DeserializeLootData adds the chance and drop type. Unknown words and ids come back as null for
 * the caller to handle, whereas a time beyond the supported range throws.
 */
using System.Reflection;

namespace Quillmoor.Game;

/// <summary>
/// Turns the service's data trees into model objects. This file holds times, places and rewards, which the others build on.
/// </summary>
public static partial class ServerDataSerializer
{
    /// <summary>
    /// Read afresh on each use, so a replaced GameManager instance takes effect at once.
    /// </summary>
    private static GameManager Catalogue => GameManager.sharedInstance;

    /// <summary>Epoch milliseconds as local time; null for 0 or less.</summary>
    public static DateTime? SerializeDateFromLong(long milliseconds)
    {
        if (milliseconds <= 0)
            return null;
        // Checked first because FromUnixTimeMilliseconds would throw its own range exception; this
        // way the caller sees malformed data.
        if (milliseconds > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            throw new MalformedDataException($"{milliseconds} is not a time.");

        return Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds));
    }

    /// <summary>
    /// Counts from the UTC epoch, the same scale that SerializeDateFromLong reads, with no local
    /// offset added.
    /// </summary>
    public static long GetDateNowInLong() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static DataTree SerializeLocationData(LocationData location) => location.ToRequestData();

    /// <summary>
    /// A null tree gives null, so each caller picks its own fallback.
    /// </summary>
    public static LocationData? DeserializeLocationData(DataTree? tree) => tree is null ? null : new LocationData
    {
        locationName = tree.Text("locationName"),
        locationFlags = ParseLocationFlags(tree.GetString("locationFlag")),
        latitude = tree.Float("latitude"),
        longitude = tree.Float("longitude"),
        altitude = tree.Float("altitude"),
    };

    /// <returns>Null for an unknown item word or catalogue id.</returns>
    public static RewardableItem? DeserializeRewardableItem(DataTree tree)
    {
        // The id may arrive as text or as a number: "42" and 42 both give 42, and -1 is used when
        // neither reading yields one.
        var id = int.TryParse(tree.GetString("itemId"), out var parsed) ? parsed : tree.GetInt("itemId") ?? -1;
        // Two words are renamed to those MakeItem knows; others, null included, pass through
        // unchanged.
        var word = tree.GetString("itemType") switch
        {
            "totalGold" => "gold",
            "totalExp" => "points",
            var other => other,
        };
        // "quantity" wins whenever it is present, even at 0; "value" is read only in its absence.
        var quantity = tree.GetInt("quantity") ?? tree.Int("value");

        if (MakeItem(word, id, quantity) is { } item)
        {
            // Only catalogue kinds keep the id. Currencies and hints get 0, though a hint still
            // holds it as mouseId.
            item.itemId = item is Mouse or Trap or Cheese or QuestComponent ? id : 0;
            item.isMysterticReward = tree.Flag("isMystertic");
            return item;
        }

        // Special rewards take the id as raw text, since it can be part of an event name or a map
        // type. They get a quantity but neither itemId nor the mysterious flag set above.
        var special = MakeSpecialReward(word, tree.GetAsText("itemId") ?? "", tree.Text("description"));
        special?.quantity = quantity;
        return special;
    }

    /// <summary>
    /// Null passes through from DeserializeRewardableItem, and an absent or unfamiliar drop type
    /// becomes Regular.
    /// </summary>
    public static RewardableItem? DeserializeLootData(DataTree tree)
    {
        if (DeserializeRewardableItem(tree) is not { } item)
            return null;

        item.chance = tree.Float("chance");
        item.dropType = tree.GetString("dropType") switch
        {
            "questOnly" => RewardableItem.DropType.QuestOnly,
            "firstTimeOnly" => RewardableItem.DropType.FirstTimeOnly,
            "firstTimeMustDrop" => RewardableItem.DropType.FirstTimeMustDrop,
            _ => RewardableItem.DropType.Regular,
        };
        return item;
    }

    /// <summary>
    /// Does not consult the catalogue, so a hint is returned even for an unknown mouse id.
    /// </summary>
    public static CatchHint DeserializeCatchHint(DataTree tree) => new() { quantity = tree.Int("quantity"), mouseId = tree.Int("itemId") };

    public static RewardableItem[] DeserializeCurrenciesItems(DataTree tree)
    {
        string[] words = ["gold", "points", "gem"];
        // The order follows the words above, not the tree. A missing currency is skipped but an
        // amount of 0 is kept: gem 5 and gold 0 give a Coin of 0, then a Gem of 5.
        return [.. words.Select(word => tree.GetInt(word) is { } amount ? MakeItem(word, 0, amount) : null).OfType<RewardableItem>()];
    }

    public static LoginBonusData DeserializeLoginBonusData(DataTree tree)
    {
        // Without this tree the player has 0 days and the bonus counts as available; with it,
        // availability comes from the outer tree.
        var progress = tree.GetTree("signInBonusData");
        return new LoginBonusData
        {
            loginRewards = tree.RequiredTrees("signInBonusList").Convert(DeserializeLootData),
            signInDays = progress?.Int("signInDays") ?? 0,
            available = progress is null || tree.Flag("available"),
        };
    }

    /// <summary>Fills the public number, flag and text fields of a new object by their names; a field "JSON" gets the whole tree.</summary>
    public static T ServerDataToObject<T>(DataTree tree)
        where T : class, new()
    {
        var result = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Field names are the lookup keys, so renaming a field changes what is read.
            // Properties are not visited, and fields of other types, nullable numbers among them,
            // keep the values their constructor gave them.
            switch (Type.GetTypeCode(field.FieldType))
            {
                case TypeCode.String:
                    field.SetValue(result, field.Name == "JSON" ? tree.ToJson() : tree.GetString(field.Name));
                    break;
                // GetTypeCode reports an enum as its underlying number type, so the guard is what
                // leaves enum fields alone.
                case TypeCode.Int32 when !field.FieldType.IsEnum:
                    field.SetValue(result, tree.Int(field.Name));
                    break;
                case TypeCode.Int64 when !field.FieldType.IsEnum:
                    // A missing number writes 0 over any initial value the field had.
                    field.SetValue(result, tree.GetLong(field.Name) ?? 0);
                    break;
                case TypeCode.Double:
                    field.SetValue(result, tree.GetDouble(field.Name) ?? 0);
                    break;
                case TypeCode.Boolean:
                    field.SetValue(result, tree.Flag(field.Name));
                    break;
            }
        }

        return result;
    }

    /// <summary>A currency, hint or catalogue item by its item word; null for an unknown word or id.</summary>
    internal static RewardableItem? MakeItem(string? word, int id, int quantity)
    {
        // For the four catalogue kinds a failed lookup makes the guard false and the switch falls
        // to null. Currencies ignore the id, and a hint stores it unchecked.
        RewardableItem? item = word switch
        {
            "gold" => new Coin { archetype = Catalogue.coinArchetype },
            "gem" => new Gem { archetype = Catalogue.gemArchetype },
            "points" => new XP { archetype = Catalogue.xpArchetype },
            "hint" => new CatchHint { mouseId = id },
            "mouse" when Catalogue.GetMouseByIndex(id) is { } mouse => new Mouse { archetype = mouse },
            "trap" when Catalogue.GetTrapByIndex(id) is { } trap => new Trap { archetype = trap },
            "cheese" when Catalogue.GetCheeseByIndex(id) is { } cheese => new Cheese { archetype = cheese },
            "questItem" when Catalogue.GetQuestComponentByIndex(id) is { } component => new QuestComponent { archetype = component },
            _ => null,
        };
        // The assignment is skipped when no item was made.
        item?.quantity = quantity;
        return item;
    }

    /// <summary>An entry of a trap's statistics or of the offline summary: anything that a trap can yield, which excludes gems.</summary>
    private static RewardableItem? MakeYield(DataTree entry, string quantityKey, int defaultId = 0) =>
        entry.GetString("itemType") is var word and not "gem"
            ? MakeItem(word, entry.GetInt("itemId") ?? defaultId, entry.Int(quantityKey))
            : null;

    private static RewardableItem? MakeSpecialReward(string? word, string id, string description)
    {
        switch (word)
        {
            case "custom" or "quest":
                // Id 7 gives the event type "quest7" for a quest, but plain "7" for a custom
                // reward.
                var eventType = word == "quest" ? "quest" + id : id;
                return new CustomRewardable { archetype = new CustomArchetype { eventType = eventType, description = description } };
            case "portal":
                var portal = new PortalReward { name = "portal", mapType = id };
                portal.archetype.description = description;
                return portal;
            // A squire reward uses neither the id nor the description.
            case "squire":
                return new SquireReward { name = "squire" };
            default:
                return null;
        }
    }

    private static uint ParseLocationFlags(string? digits)
    {
        try
        {
            // Reads the text as binary digits: "101" gives 5, and null gives 0 without an
            // exception. Other digits such as "102", or a value needing more than 32 bits, throw;
            // that is logged and becomes 0, so a bad flag does not stop the rest of the location
            // from loading.
            return Convert.ToUInt32(digits, 2);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            GameLog.Warning("Error converting location flag to int:" + exception.Message);
            return 0;
        }
    }
}
