/*
 * Wraps one client so that tests can treat its queued traffic as plain calls. A request passes
 * through Send, which clears Pushes, pumps once and returns the reply; Succeeds and IsRefused add
 * the assertions, and Deploy, Spring and Load build on Succeeds. Pushes is shared by all of them,
 * so a test must read it before its next request or wait. The static methods only build
 * attributes, with defaults that suit a veteran at Home.
 */
namespace Quillmoor.Backend.Tests;

/// <summary>A game as the service sees it: it sends requests, waits for the reply, and collects the pushes.</summary>
internal sealed class Hunter
{
    public const int NoviceTrap = 0;

    /// <summary>A place with nothing near it.</summary>
    public static readonly Place Home = new(51.5f, -0.12f, 20);

    private readonly TestWorld world;

    public Hunter(TestWorld world, EmbeddedServiceClient client)
    {
        this.world = world;
        Client = client;
        // Both handlers are attached before Connect, so that the first sign-in and its pushes are
        // recorded.
        client.MessageReceived += Pushes.Add;
        client.Authenticated += SignIns.Add;
        client.Connect();
        client.Pump();
    }

    public EmbeddedServiceClient Client { get; }

    public PlayerState State => Client.Account;

    /// <summary>What has been pushed since the last request or wait began.</summary>
    public List<PushMessage> Pushes { get; } = [];

    public List<string?> SignIns { get; } = [];

    public static DataTree Deployment(int slot = 0, int load = 10, int trapId = NoviceTrap, int cheeseId = 11, Place? at = null) => new()
    {
        ["trapId"] = trapId,
        ["cheeseId"] = cheeseId,
        ["cheeseQuantity"] = load,
        ["trapIndex"] = slot,
        ["location"] = (at ?? Home).ToTree(),
    };

    /// <summary>
    /// Adds to the deployment passed in and returns that same tree, so a caller should not reuse it
    /// as a plain deployment.
    /// </summary>
    public static DataTree Errand(string squireId, Place destination, DataTree? deployment = null)
    {
        var errand = deployment ?? Deployment();
        errand["squireId"] = squireId;
        errand["destination"] = destination.ToTree();
        return errand;
    }

    public static DataTree Purchase(string type, int id, int amount = 1) =>
        new() { ["itemType"] = type, ["itemId"] = id, ["amount"] = amount };

    public static DataTree Claim(int questId, int times = 1) => new() { ["questId"] = questId, ["numOfCompletion"] = times };

    public static DataTree Entry(string portalId, Place? from = null) =>
        new() { ["portalId"] = portalId, ["location"] = (from ?? Home).ToTree() };

    /// <summary>A result that a match of the portal can end with.</summary>
    /// <param name="wave">By default every wave of the portal's first wave set.</param>
    public DataTree Result(string portalId, int? wave = null, int life = 0, int coin = 0)
    {
        var portal = world.Server.Store.Portals.Find(portalId);
        // An id the store does not know still gets a well-formed result, with 5 waves, so that
        // tests can send it and look at the refusal.
        var totalWaves = portal is null ? 5 : world.Server.Catalogue.Matches.WaveSetsFor(portal.Design.Difficulty)[0].Waves;
        var result = Entry(portalId);
        // Without a wave the result reaches the last one. Life stays 0 unless given, so a win
        // needs it set: wave 2 with life 0 is a loss.
        result["wave"] = wave ?? totalWaves;
        result["totalWave"] = totalWaves;
        result["life"] = life;
        result["coin"] = coin;
        return result;
    }

    public ServiceReply Send(ServiceRequest request)
    {
        ServiceReply? reply = null;
        // Cleared before sending, because the pump below delivers the reply and the pushes that
        // follow it.
        Pushes.Clear();
        Client.Send(request, answer => reply = answer);
        Client.Pump();
        // One pump has to be enough. A request left unanswered throws here, so it cannot pass as a
        // success.
        return reply ?? throw new InvalidOperationException($"{request} was not answered.");
    }

    public ServiceReply Send(string key, DataTree? attributes = null) => Send(new ServiceRequest.Event(key, attributes ?? []));

    public DataTree Succeeds(ServiceRequest request)
    {
        var reply = Send(request);
        Assert.False(reply.HasErrors, $"{request}: {reply.Errors}");
        return reply.Data;
    }

    public DataTree Succeeds(string key, DataTree? attributes = null) => Succeeds(new ServiceRequest.Event(key, attributes ?? []));

    /// <summary>Checks that the request fails with the code, and that nothing is changed or pushed.</summary>
    public ServiceReply IsRefused(string? code, ServiceRequest request)
    {
        // Delivers whatever was still waiting before the snapshot is taken, so that older pushes
        // and changes are not blamed on this request.
        Client.Pump();
        var before = world.Snapshot();
        var reply = Send(request);
        Assert.True(reply.HasErrors, $"{request} {(request as ServiceRequest.Event)?.Attributes} was accepted.");
        // The code must be the only error. With null any code will do, but InternalError is ruled
        // out below in both cases.
        if (code is not null)
            Assert.Equal([code], reply.Errors!.Keys);
        Assert.DoesNotContain("InternalError", reply.Errors!.Keys);
        Assert.Equal(before, world.Snapshot());
        Assert.Empty(Pushes);
        return reply;
    }

    public ServiceReply IsRefused(string? code, string key, DataTree? attributes = null) =>
        IsRefused(code, new ServiceRequest.Event(key, attributes ?? []));

    public DataTree Load() => Succeeds("loadUserData");

    public void Wait(TimeSpan time)
    {
        // Only what time brings about, or what was already queued for this client, is left in
        // Pushes afterwards.
        Pushes.Clear();
        world.Clock.Advance(time);
        Client.Pump();
    }

    /// <returns>The id of the deployed trap.</returns>
    public string Deploy(int slot = 0, int load = 10, Place? at = null) =>
        Succeeds("deployTrap", Deployment(slot, load, at: at)).GetTree("deployedTrap")!.GetString("id")!;

    /// <summary>Waits until the trap is due and springs it.</summary>
    public DataTree Spring(string trapId)
    {
        // Advances exactly to the moment the trap is due by the catalogue. Single throws if the id
        // is not among the placed traps.
        Wait(State.PlacedTraps.Single(trap => trap.Id == trapId).DueAt(world.Server.Catalogue) - world.Clock.GetUtcNow());
        return Succeeds("activateTrap", new() { ["trapId"] = trapId }).GetTree("result")!;
    }

    /// <summary>
    /// Keeps the order of delivery and gives an empty list when nothing matches, so callers use
    /// Single or Empty to check the count.
    /// </summary>
    public List<DataTree> Pushed(string code) => [.. Pushes.Where(push => push.Code == code).Select(push => push.Data!)];

    public List<int> NewQuests() => Pushed("newQuest").ConvertAll(push => push.GetTree("quest")!.GetInt("id")!.Value);

    /// <summary>The pushed counts of the quest's objectives, or null if it was not updated.</summary>
    public List<int>? PushedCounts(int questId) => Pushed("questProgressUpdate")
        .SelectMany(push => push.GetTreeList("updatedQuests")!)
        .SingleOrDefault(quest => quest.GetInt("id") == questId)
        ?.GetTreeList("objectives")!.ConvertAll(objective => objective.GetInt("quantity")!.Value);
}
