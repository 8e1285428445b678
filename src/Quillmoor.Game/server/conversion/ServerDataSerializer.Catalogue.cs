/*
 * Turns the service's data trees into catalogue entries, quests, missions, portals and news.
 * Nested lists go through Convert, which keeps their order and drops entries that convert to null.
 * An absent optional value becomes a default, while a missing required part throws
 * MalformedDataException and fails the whole entry. A mouse passes its attraction tree to
 * DeserializeCatchParametersData, which gathers the rates by trap, cheese, place and hour. Traps
 * and cheeses have to be in Catalogue before mice are read, because rates for ids it does not know
 * are left out.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Game;

// Catalogue entries and portals. References to other entries resolve against the tables that are in place at the time.
public static partial class ServerDataSerializer
{
    /// <summary>
    /// Sizes the table of hourly rates and wraps the hour at midnight.
    /// </summary>
    private const int HoursPerDay = 24;

    public static CheeseArchetype DeserializeCheeseData(DataTree tree) => new()
    {
        type = tree.Int("id"),
        displayName = tree.Text("name"),
        coinRequired = tree.Int("price"),
        gemsRequired = tree.Int("gem"),
        xpRequired = tree.Int("pointsRequired"),
        description = tree.Text("description"),
        blueprintsRequired = tree.Flag("blueprintsRequired"),
    };

    public static TrapArchetype DeserializeTrapData(DataTree tree) => new()
    {
        type = tree.Int("id"),
        displayName = tree.Text("name"),
        coinRequired = tree.Int("price"),
        xpRequired = tree.Int("pointsRequired"),
        durationInSeconds = tree.Int("duration"),
        power = tree.Int("power"),
        description = tree.Text("description"),
        blueprintsRequired = tree.Flag("blueprintsRequired"),
        specialEffect = tree.Text("specialEffect"),
    };

    /// <summary>
    /// An absent id becomes -1 here, not 0 as for cheeses and traps, which keeps it apart from a
    /// real id 0.
    /// </summary>
    public static QuestComponentArchetype DeserializeQuestComponent(DataTree tree) => new()
    {
        type = tree.GetInt("id") ?? -1,
        displayName = tree.Text("name"),
        description = tree.Text("description"),
    };

    /// <summary>
    /// The location, altitude and requirement fields count only when there is an attraction tree;
    /// without one the mouse gets blank CatchParameters. The type text is matched exactly, so
    /// "hydro" gives HYDRO, but "Hydro", like an absent type, gives PHYSICAL.
    /// </summary>
    public static MouseArchetype DeserializeMouseData(DataTree tree) => new()
    {
        chapter = tree.Int("chapter"),
        type = tree.Int("id"),
        displayName = tree.Text("name"),
        power = tree.Int("power"),
        rarity = tree.Int("rarity"),
        groupType = MouseArchetype.GroupType.INVADER,
        description = tree.Text("description"),
        coinReward = tree.Int("gold"),
        xpReward = tree.Int("points"),
        hint = tree.Text("hint"),
        tdEffect = tree.Text("tdEffect"),
        catchParameters = tree.GetTree("attraction") is not { } attraction ? new CatchParameters() : DeserializeCatchParametersData(
            attraction,
            (CatchParameters.LocationTypes)tree.Int("locationType"),
            tree.Flag("requiresIsolation"),
            tree.Flag("usesAltitude"),
            tree.Float("minimumAltitude"),
            tree.Int("mostWantedLV"),
            tree.Int("expRequirement")),
        loots = tree.Trees("loot").Convert(DeserializeLootData),
        elementType = tree.GetString("type") switch
        {
            "arcane" => MouseArchetype.ElementType.ARCANE,
            "tactical" => MouseArchetype.ElementType.TACTICAL,
            "forgotten" => MouseArchetype.ElementType.FORGOTTEN,
            "hydro" => MouseArchetype.ElementType.HYDRO,
            "shadow" => MouseArchetype.ElementType.SHADOW,
            _ => MouseArchetype.ElementType.PHYSICAL,
        },
    };

    /// <summary>
    /// The rate lists come from the given tree. The other arguments are passed in because, for a
    /// mouse, they stand in the tree around it; the defaults serve a caller that has the lists
    /// alone.
    /// </summary>
    public static CatchParameters DeserializeCatchParametersData(
        DataTree tree,
        CatchParameters.LocationTypes locationTypes = CatchParameters.LocationTypes.USE_NO_LOCATION,
        bool requiresIsolation = false,
        bool usesAltitude = false,
        float minimumAltitude = 0,
        int mostWantedLvl = 0,
        int xpRequired = 0)
    {
        var parameters = new CatchParameters
        {
            locationType = locationTypes,
            minimumAltitude = minimumAltitude,
            requiresIsolation = requiresIsolation,
            usesAltitude = usesAltitude,
            xpRequirement = xpRequired,
            mostWantedLvl = mostWantedLvl,
            trapParameters = ReadRates(tree.Trees("trap"), id => Catalogue.GetTrapByIndex(id) is not null),
            cheeseParameters = ReadRates(tree.Trees("cheese"), id => Catalogue.GetCheeseByIndex(id) is not null),
        };

        foreach (var element in tree.Trees("location"))
            ReadLocationRule(element, parameters);

        // Without a time list timeOfDayRates keeps the value that CatchParameters gives it,
        // whereas an empty list sets 24 zeros.
        if (tree.GetTreeList("time") is { } ranges)
            parameters.timeOfDayRates = ReadHourRates(ranges);

        return parameters;
    }

    /// <summary>
    /// The objectives list is required, though an objective with an unknown item is dropped from
    /// it. An absent or empty button text becomes "Collect". The formatted description wins even
    /// when it is empty, because only null passes on to the plain one.
    /// </summary>
    public static Quest DeserializeQuestData(DataTree tree)
    {
        var quest = new Quest
        {
            title = tree.Text("title"),
            index = tree.GetInt("id") ?? -1,
            chapterId = tree.GetInt("missionId") ?? -1,
            completeButtonText = tree.GetString("buttonText") is { Length: > 0 } caption ? caption : "Collect",
            description = tree.GetString("formattedDesc") ?? tree.Text("description"),
            rewardsReceived = tree.Flag("recievedRewards"),
            questItems = tree.RequiredTrees("objectives").Convert(DeserializeQuestObjectiveData),
            rewards = tree.Trees("rewards").Convert(DeserializeRewardableItem),
        };
        quest.LoadIconSprite();
        return quest;
    }

    /// <returns>Null when what is to be collected is unknown. The item's quantity is the progress so far.</returns>
    public static QuestableItem? DeserializeQuestObjectiveData(DataTree tree) => DeserializeRewardableItem(tree) is { } item
        ? new QuestableItem { countMax = tree.Int("requiredQuantity"), description = tree.Text("description"), item = item }
        : null;

    /// <summary>
    /// Quest ids arrive as texts. One that is not a whole number, such as "12a", fails the mission,
    /// so that no quest goes missing from it unnoticed.
    /// </summary>
    public static Mission DeserializeMissionData(DataTree tree) => new()
    {
        id = tree.GetInt("id") ?? -1,
        title = tree.Text("name"),
        description = tree.Text("description"),
        isAdventure = tree.Flag("isAdventure"),
        questIds = tree.RequiredTexts("quests").ConvertAll(text =>
            int.TryParse(text, out var id) ? id : throw new MalformedDataException($"\"{text}\" is not a quest id.")),
        briefInfos = tree.RequiredTrees("briefs").Convert(DeserializeBriefInfo),
    };

    public static BriefInfo DeserializeBriefInfo(DataTree tree) =>
        new() { bottomText = tree.Text("botText"), topText = tree.Text("topText") };

    /// <summary>
    /// An absent price becomes -1, which keeps it apart from a price of 0. Without a salesEvent
    /// tree the sale is null, not an empty sale.
    /// </summary>
    public static PremiumItemArcheType DeserializePremiumItemData(DataTree tree) => new()
    {
        name = tree.Text("name"),
        displayName = tree.Text("name"),
        description = tree.Text("description"),
        price = tree.GetInt("price") ?? -1,
        type = tree.GetInt("id") ?? -1,
        limit = tree.Int("limit"),
        uuid = tree.Text("uuid"),
        salesEvent = tree.GetTree("salesEvent") is { } sale ? DeserializeSalesEventData(sale) : null,
        items = tree.Trees("itemList").Convert(DeserializeRewardableItem),
    };

    /// <summary>
    /// A discount of -1 means that none was sent; a date that cannot be had becomes the default
    /// DateTime.
    /// </summary>
    public static SalesEventArchetype DeserializeSalesEventData(DataTree tree) => new()
    {
        name = tree.Text("name"),
        displayName = tree.Text("name"),
        id = tree.Text("id"),
        description = tree.Text("description"),
        discount = tree.GetFloat("discount") ?? -1,
        startTime = tree.Date("startTime"),
        endTime = tree.Date("endTime"),
    };

    /// <summary>
    /// An unreadable location becomes an empty LocationData, so readers need no null check. A
    /// status outside the three known texts is kept apart as unknown, unlike a mouse's type, which
    /// falls back to a real one.
    /// </summary>
    public static PortalArchetype DeserializePortalData(DataTree tree) => new()
    {
        id = tree.Text("id"),
        portalType = (PortalArchetype.PortalType)tree.Int("type"),
        location = DeserializeLocationData(tree.GetTree("location")) ?? new LocationData(),
        city = tree.Text("city"),
        difficulty = tree.Int("difficulty"),
        ownderId = tree.Text("ownerId"),
        currentHealth = tree.Int("health"),
        maxHealth = tree.Int("totalHealth"),
        mapType = tree.GetInt("mapType") ?? -1,
        portalStatus = tree.GetString("status") switch
        {
            "active" => PortalArchetype.PortalStatus.active,
            "closed" => PortalArchetype.PortalStatus.closed,
            "completed" => PortalArchetype.PortalStatus.completed,
            _ => PortalArchetype.PortalStatus.unknown,
        },
        startTime = tree.Date("startTime"),
        endTime = tree.Date("endTime"),
        expireTime = tree.Date("expireTime"),
        participants = tree.Trees("participants").Convert(DeserializePortalParticipantData),
        rewards = tree.Trees("rewards").Convert(DeserializeRewardableItem),
    };

    public static PortalParticipant DeserializePortalParticipantData(DataTree tree)
    {
        // The four numbers are all ints, so a swapped pair would still compile; the order is wave,
        // coin, life, total waves. The time is no argument of Create and is set afterwards.
        var result = TDResult.Create(tree.Int("wave"), tree.Int("coin"), tree.Int("life"), tree.Int("totalWave"));
        result.time = tree.Date("time");
        return new PortalParticipant { name = tree.Text("name"), id = tree.Text("id"), tdResult = result };
    }

    public static NewsArcheType DeserializeNewsData(DataTree tree) => new()
    {
        id = tree.Text("id"),
        title = tree.Text("title"),
        content = tree.Text("content"),
        createTime = tree.Date("time"),
        lastEdit = tree.Date("editTime"),
        // Only tells the entries of one download apart; news are identified by their id.
        type = RuntimeHelpers.GetHashCode(tree),
        name = "News#" + tree.Text("id"),
        displayName = "News#" + tree.Text("id"),
    };

    /// <summary>
    /// Maps linkedId to value for known ids. The check for a known id comes first, so an unknown id
    /// may repeat without harm, while a known one may not: with 9 unknown, the ids 9, 9, 3 give one
    /// rate, and 3, 9, 3 throws.
    /// </summary>
    private static Dictionary<int, float> ReadRates(List<DataTree> elements, Func<int, bool> isKnown)
    {
        Dictionary<int, float> rates = [];
        foreach (var element in elements)
        {
            var id = element.Int("linkedId");
            if (isKnown(id) && !rates.TryAdd(id, element.Float("value")))
                throw new MalformedDataException($"A rate list names {id} twice.");
        }

        return rates;
    }

    /// <summary>
    /// The range of linkedId decides the kind of rule: 0 to 63 sets the rate of one category, 1000
    /// to 1999 adds a polygon, and 2000 to 2999 sets the rolling location. Numbers from 64 to 999
    /// and from 3000 up are passed over without an error.
    /// </summary>
    private static void ReadLocationRule(DataTree element, CatchParameters parameters)
    {
        switch (element.Int("linkedId"))
        {
            // Must stay ahead of the next case, which would otherwise take negative numbers as
            // categories.
            case < 0 and var id:
                throw new MalformedDataException($"{id} is not a location rule.");
            case < 64 and var category:
                parameters.locationFlagRates[category] = element.Float("value");
                break;
            case >= 1000 and < 2000:
                // In a point, x is the latitude and y the longitude. Several polygon elements add
                // their points to one list, but share a single rate, that of the last element.
                parameters.polygonLocationPoints.AddRange(element.RequiredTree("scriptData").RequiredTrees("points")
                    .Select(point => new LocationDataShort { latitude = point.Float("x"), longitude = point.Float("y") }));
                parameters.polygonLocationRate = element.Float("value");
                break;
            case >= 2000 and < 3000:
                // This kind reads no rate; its three numbers come from scriptData, and a later
                // element replaces those of an earlier one.
                var rolling = element.RequiredTree("scriptData");
                parameters.rollingLocationInverseFrequency = rolling.Int("locationInverseFrequency");
                parameters.rollingLocationOffset = rolling.Int("locationOffset");
                parameters.rollingTimePeriod = rolling.Int("rollingTimePeriod");
                break;
        }
    }

    /// <summary>
    /// Gives one rate for each hour from 0 to 23; an hour that no range covers stays at 0.
    /// </summary>
    private static float[] ReadHourRates(List<DataTree> ranges)
    {
        var rates = new float[HoursPerDay];
        foreach (var range in ranges)
        {
            // The end hour is not included: day covers 5 to 18, and night 19 to 23 and then 0 to
            // 4. An unknown id gives an equal start and end, so the loop below does not run.
            var (start, end) = range.Int("linkedId") switch
            {
                1000 => (5, 19), // day
                1001 => (19, 5), // night
                1002 => (16, 19), // dusk
                1003 => (5, 8), // dawn
                _ => (0, 0),
            };
            // Testing for inequality, not for less, lets night pass midnight: after 23 comes 0.
            // Later ranges overwrite earlier ones, so day followed by dusk leaves the dusk rate at
            // 16 to 18, while the reverse order leaves the day rate there.
            for (var hour = start; hour != end; hour = (hour + 1) % HoursPerDay)
                rates[hour] = range.Float("value");
        }

        return rates;
    }
}
