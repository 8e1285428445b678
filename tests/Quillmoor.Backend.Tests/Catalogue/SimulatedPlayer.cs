/*
 * Runs the whole game from PlayStory, which on each look claims quests, plays a portal if asked,
 * buys a trap, tends the slots, sounds the horn and lets the clock run on. Do sends an event and
 * then reads the state again, so each decision sees the effect of the one before. Tend compares
 * set-ups by their Worth for the mice from WantedMice, and gets the cheese through Stock.
 */
namespace Quillmoor.Backend.Tests;

/// <summary>
/// Plays the story through the service's events as a sensible player would: it baits for the mice that its quests need, buys with
/// coins only, claims what is due and sounds the horn. It never leaves home; a squire carries traps to the nearest school.
/// </summary>
internal sealed class SimulatedPlayer(TestWorld world)
{
    /// <summary>
    /// The most cheese put into a trap at one time.
    /// </summary>
    private const int Load = 8;

    /// <summary>How often it looks at the game; traps go on by themselves in between.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan MatchLength = TimeSpan.FromMinutes(5);
    /// <summary>
    /// Not home, so Tend plans a new trap here only when a squire is free.
    /// </summary>
    private static readonly Place School = Place.At(Hunter.Home.Point.Offset(600, 0), flags: 1 << 9);
    private static readonly Place[] Places = [Hunter.Home, School];

    private readonly ServiceCatalogue catalogue = world.Server.Catalogue;
    private readonly Hunter hunter = world.Newcomer();
    /// <summary>
    /// Null until the first Do, which must therefore come before anything that reads the quests.
    /// </summary>
    private PlayerState state = null!;

    private DateTimeOffset Now => world.Clock.GetUtcNow();

    /// <summary>
    /// Evaluated afresh on each use, so it follows state when Do replaces it.
    /// </summary>
    private IEnumerable<QuestDefinition> ActiveQuests => state.ActiveQuests.Keys.Select(id => catalogue.Quests[id]);

    /// <summary>
    /// Progress is kept in the order of the quest's objectives, hence the index. One at 2 of 3 is
    /// open, one at 3 of 3 is not.
    /// </summary>
    private IEnumerable<Objective> OpenObjectives => ActiveQuests
        .Where(quest => quest.MissionId < QuestDefinition.MostWantedMission)
        .SelectMany(quest => quest.Objectives.Where((objective, index) => state.ActiveQuests[quest.Id][index] < objective.Required));

    /// <returns>The time played when each story quest was claimed, by quest id.</returns>
    public Dictionary<int, TimeSpan> PlayStory(TimeSpan limit)
    {
        var start = Now;
        var times = new Dictionary<int, TimeSpan>();
        Do("skipTutorials");
        Do("checkInSignInBonus");
        // On reaching the limit the loop just ends, and the unclaimed quests are missing from the
        // result.
        while (ActiveQuests.Any(quest => quest.MissionId < QuestDefinition.MostWantedMission) && Now - start < limit)
        {
            ClaimQuests();
            // The completed quests are listed anew on every look; TryAdd keeps the time at which
            // each was first seen.
            foreach (var id in state.CompletedQuests)
                times.TryAdd(id, Now - start);

            PlayPortalIfAsked();
            BuyTrap();
            for (var slot = 0; slot < TrapSlots.Count; slot++)
                Tend(slot);
            SoundHorn();

            hunter.Wait(Glance);
            // Succeeds instead of Do leaves state alone while its traps are being walked. The
            // single refresh afterwards takes in every activation and the time waited.
            foreach (var trap in state.PlacedTraps.Where(trap => trap.CheeseQuantity > 0 && trap.DueAt(catalogue) <= Now))
                hunter.Succeeds("activateTrap", new() { ["trapId"] = trap.Id });
            state = hunter.State;
        }

        return times;
    }

    private void Do(string key, DataTree? attributes = null)
    {
        hunter.Succeeds(key, attributes);
        state = hunter.State;
    }

    private bool IsAsked(Deed deed) => OpenObjectives.Any(objective => objective is Objective.Do asked && asked.Deed == deed);

    private bool IsReady(QuestDefinition quest) =>
        quest.Objectives.Zip(state.ActiveQuests[quest.Id]).All(pair => pair.Second >= pair.First.Required);

    private void ClaimQuests()
    {
        // A claim can open or finish other quests, so the search starts over on the new state each
        // time. It ends only because a claimed quest is no longer due.
        while (ActiveQuests.FirstOrDefault(IsDue) is { } due)
            Do("completeQuest", Hunter.Claim(due.Id));

        // Recipes are left to Stock, which claims one only when its cheese is wanted.
        bool IsDue(QuestDefinition quest) => !quest.IsRecipe && quest.MissionId != QuestDefinition.TutorialMission && IsReady(quest);
    }

    private void PlayPortalIfAsked()
    {
        if (!IsAsked(Deed.WinPortal))
            return;

        var portals = hunter.Succeeds("generateSingleplayerPortals", new() { ["location"] = Hunter.Home.ToTree() })
            .GetTreeList("portalList")!;
        var id = portals[0].GetString("id")!;
        Do("startTDRequest", Hunter.Entry(id));
        // The match takes its five minutes of the simulated clock, so it counts towards the time
        // played.
        hunter.Wait(MatchLength);
        hunter.Load();
        Do("updateTDResult", hunter.Result(id, life: 5));
    }

    private void SoundHorn()
    {
        // Without bait in a standing trap the horn would be wasted.
        if (!TrapSlots.Standing(state, Now).Any(trap => trap.CheeseQuantity > 0))
            return;

        // The free horn goes first; a token is spent only during the cooldown, if uses are left
        // and one is in stock.
        if (!(state.LastHorn + catalogue.Settings.HornCooldown > Now))
            Do("soundTheHorn", new() { ["useToken"] = 0 });
        else if (state.HornTokenUsesLeft > 0 && state.Count(ItemKind.Component, Horn.TokenId) > 0)
            Do("soundTheHorn", new() { ["useToken"] = 1 });
    }

    /// <summary>
    /// Buys the best trap that leaves a third of the coins for cheese, if it fills a slot or is twice as strong as the weakest.
    /// </summary>
    private void BuyTrap()
    {
        var owned = catalogue.Traps.Values.SelectMany(trap => Enumerable.Repeat(trap.Power, state.Total(ItemKind.Trap, trap.Id)));
        // The power that a new trap has to double. With three slots and owned powers of 90, 50, 40
        // and 10 it is 40, so only a trap of 80 or more is bought. With fewer traps than slots it
        // is 0, and any affordable trap will do.
        var weakestInUse = owned.OrderDescending().ElementAtOrDefault(TrapSlots.Count - 1);
        // With 900 coins, traps of up to 600 are considered. A negative price means not for coins.
        var best = catalogue.Traps.Values
            .Where(trap => trap.CoinPrice >= 0 && trap.CoinPrice <= state.Coins * 2 / 3 && trap.XpRequired <= state.Xp)
            .MaxBy(trap => trap.Power);
        // If nothing is affordable, best is null, the comparison is false and nothing is bought.
        if (best?.Power >= 2 * weakestInUse)
            Do("buyItem", Hunter.Purchase("trap", best.Id));
    }

    /// <summary>Leaves a trap alone while it has cheese and does nearly as well as the best that could be set there.</summary>
    private void Tend(int slot)
    {
        var current = state.PlacedTraps.Find(trap => trap.Slot == slot);
        // A trap due to stand only later cannot be tended yet. For an empty slot the comparison
        // with null is false, so planning goes on.
        if (current?.PlacedAt > Now)
            return;

        // A squire without a journey is free as well: comparing null gives false, which is
        // negated.
        var squire = state.Squires.Find(squire => !(squire.Journey?.Return > Now));
        var wanted = WantedMice();
        // The slot's own trap and cheese are candidates even when none are left in stock, so that
        // leaving things as they are can be weighed too.
        var plans =
            from trap in catalogue.Traps.Keys
            where state.Count(ItemKind.Trap, trap) > 0 || trap == current?.TrapId
            from cheese in catalogue.Cheeses.Keys
            where CanGet(cheese) || current is { CheeseQuantity: > 0 } && cheese == current.CheeseId
            from place in Places
            where place == Hunter.Home || squire is not null || (place == current?.Place && trap == current.TrapId)
            select (Trap: trap, Cheese: cheese, Place: place, Worth: Worth(trap, cheese, place, wanted));
        // With no plan at all, the default tuple has a null Place and fails the pattern.
        if (plans.OrderByDescending(plan => plan.Worth).FirstOrDefault() is not { Place: not null } best)
            return;

        // A quest that asks for an errand overrides a good set-up, but only once a squire is free
        // to run it.
        var owesErrand = squire is not null && IsAsked(Deed.SendSquire);
        // An empty trap is worth 0 and so never passes the test below. Against a best of 100, a
        // baited trap worth 80 stays and one worth 60 is replaced.
        var worthAsItIs = current is { CheeseQuantity: > 0 } ? Worth(current.TrapId, current.CheeseId, current.Place, wanted) : 0;
        if (worthAsItIs > 0.7 * best.Worth && !owesErrand)
            return;

        var staysPut = current?.TrapId == best.Trap && current.Place == best.Place && !owesErrand;
        // The recall comes before the deployment, which uses the same slot and perhaps the same
        // trap.
        if (current is not null && !staysPut)
            Do("recallTrap", new() { ["trapId"] = current.Id });

        // Stock may buy or claim cheese, so it must run before the deployment is put together with
        // the amount.
        var load = Stock(best.Cheese);
        var deployment = Hunter.Deployment(slot, load, best.Trap, best.Cheese);
        // The last branch always has a squire: without one no errand is owed, and a plan away from
        // home can only be the trap already standing there, which stays put.
        if (staysPut)
            Do("addCheese", new() { ["trapId"] = current!.Id, ["cheeseId"] = best.Cheese, ["cheeseQuantity"] = load });
        else if (best.Place == Hunter.Home && !owesErrand)
            Do("deployTrap", deployment);
        else
            Do("sendSquire", Hunter.Errand(squire!.Id, best.Place, deployment));
    }

    /// <summary>
    /// The mice that an open objective asks for or that drop what it needs, or the ingredients of the only cheese they come to.
    /// </summary>
    private HashSet<int> WantedMice()
    {
        var wanted = OpenObjectives.SelectMany(Sources).ToHashSet();
        // Looks only at wanted mice for which no cheese can be got now.
        var recipes =
            from mouse in wanted
            let cheeses = catalogue.Mice[mouse].Attraction.CheeseRates.Keys
            where !cheeses.Any(CanGet)
            from cheese in cheeses
            select RecipeFor(cheese);
        // OfType drops the nulls of cheeses without an active recipe. Only ingredients still short
        // are chased, and only one recipe deep.
        var lacking = recipes.OfType<QuestDefinition>()
            .SelectMany(recipe => recipe.Objectives.OfType<Objective.Hold>())
            .Where(ingredient => state.Count(ingredient.Kind, ingredient.Id) < ingredient.Required);
        return [.. wanted, .. lacking.SelectMany(Sources)];
    }

    /// <summary>
    /// A mouse objective names its mouse, and a held item leads to the mice whose loot includes it.
    /// Other objectives have no influence on the bait.
    /// </summary>
    private IEnumerable<int> Sources(Objective objective) => objective switch
    {
        Objective.Gain { Kind: ItemKind.Mouse } gain => [gain.Id],
        Objective.Hold hold => catalogue.Mice.Values
            .Where(mouse => mouse.Loot.Any(drop => (drop.Item.Kind, drop.Item.Id) == (hold.Kind, hold.Id)))
            .Select(mouse => mouse.Id),
        _ => [],
    };

    /// <summary>Mostly the share of wanted mice among those shown for the set-up; coins break ties.</summary>
    private double Worth(int trap, int cheese, Place place, HashSet<int> wanted)
    {
        var setup = new TrapSetup
        {
            Trap = (trap, catalogue.Traps[trap].Power),
            CheeseId = cheese,
            Site = place.Site,
            Now = world.Clock.GetLocalNow().DateTime,
            PlayerXp = state.Xp,
            MostWantedLevel = 0,
        };
        // A wanted mouse caught at a rate of 0.5 adds 50,000; with a crowd of 2 that makes 25,000
        // at home and 20,000 at the school.
        double worth = 0, crowd = 0;
        foreach (var mouse in catalogue.Mice.Values.Where(mouse => mouse.Attraction.CheeseRates.ContainsKey(cheese)))
        {
            crowd += CatchRules.AttractionRate(mouse.Attraction, setup);
            worth += CatchRules.CatchRate(mouse.Attraction, mouse.Power, setup) * (wanted.Contains(mouse.Id) ? 100_000 : mouse.Coins);
        }

        // The floor of 1 prevents division by zero, and keeps a set-up that attracts hardly
        // anything from being scaled up.
        return worth / Math.Max(1, crowd) * (place == Hunter.Home ? 1 : 0.8);
    }

    private QuestDefinition? RecipeFor(int cheese) =>
        ActiveQuests.FirstOrDefault(quest => quest.IsRecipe && (quest.Rewards[0].Kind, quest.Rewards[0].Id) == (ItemKind.Cheese, cheese));

    /// <summary>
    /// Whole pieces only: 100 coins at a price of 30 give 3. The pattern also keeps a price of 0
    /// out of the division.
    /// </summary>
    private int Affordable(int cheese) =>
        catalogue.Cheeses[cheese] is { CoinPrice: > 0 } sold && sold.XpRequired <= state.Xp ? state.Coins / sold.CoinPrice : 0;

    /// <summary>
    /// A recipe counts only once its ingredients are complete, as &amp;&amp; binds tighter than ||.
    /// </summary>
    private bool CanGet(int cheese) =>
        state.Count(ItemKind.Cheese, cheese) > 0 || Affordable(cheese) > 0 || RecipeFor(cheese) is { } recipe && IsReady(recipe);

    /// <returns>How much of the cheese is now at hand for one load.</returns>
    private int Stock(int cheese)
    {
        // With 3 in stock and 10 affordable, 5 are bought. A recipe is claimed only when there is
        // none in stock and none can be bought.
        var toBuy = Math.Min(Load - state.Count(ItemKind.Cheese, cheese), Affordable(cheese));
        if (toBuy > 0)
            Do("buyItem", Hunter.Purchase("cheese", cheese, toBuy));
        else if (state.Count(ItemKind.Cheese, cheese) == 0 && RecipeFor(cheese) is { } recipe && IsReady(recipe))
            Do("completeQuest", Hunter.Claim(recipe.Id));
        return Math.Min(Load, state.Count(ItemKind.Cheese, cheese));
    }
}
