/*
 * Checks the order in which a client delivers replies, pushes and connection events, using one
 * signed-in account. The handlers and Send write short codes to the shared heard list, so a test
 * is a series of sends and pumps followed by one comparison of that list. xUnit builds a new
 * instance for each test, so neither the world nor the list carries over.
 */
namespace Quillmoor.Backend.Tests;

public sealed class ConnectionTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly EmbeddedServiceClient client;

    public ConnectionTests()
    {
        client = world.Veteran(account => account.FulfilQuest(1)).Client;
        // The client has already connected and pumped by now, so its first sign-in is not in
        // heard.
        client.MessageReceived += push => heard.Add(push.Code);
        client.AvailabilityChanged += available => heard.Add(available ? "up" : "down");
        client.Authenticated += _ => heard.Add("signed in");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void RepliesComeInALaterPumpInOrderEachBeforeItsPushes()
    {
        // The nested request is sent while the first pump is delivering, so its reply has to wait
        // for the second.
        Send("completeQuest", Hunter.Claim(1), then: () => Send("getSignInBonus"));
        Send("getActiveQuest");
        Assert.Empty(heard);

        client.Pump();
        Assert.Equal(["completeQuest", "questProgressUpdate", "newQuest", "getActiveQuest"], heard);
        client.Pump();
        Assert.Equal("getSignInBonus", heard[^1]);
    }

    [Fact]
    public void ADisconnectFailsWhatIsOutstandingWithoutCarryingItOut()
    {
        Send("completeQuest", Hunter.Claim(1));
        client.Disconnect();
        Send("getActiveQuest");
        client.Connect();
        client.Pump();

        Assert.Equal(["completeQuest failed", "down", "getActiveQuest failed", "up", "signed in"], heard);
        // Quest 1 is still active, which shows that the failed claim was not carried out on the
        // account.
        Assert.Contains(1, client.Account.ActiveQuests.Keys);
    }

    [Fact]
    public void NothingIsDeliveredAfterAShutdown()
    {
        // Shutting down inside the reply also drops the pushes of that claim and the request
        // queued behind it.
        Send("completeQuest", Hunter.Claim(1), then: client.Shutdown);
        Send("getActiveQuest");
        client.Pump();
        client.Pump();
        Assert.Equal(["completeQuest"], heard);
    }

    private void Send(string key, DataTree? attributes = null, Action? then = null) =>
        client.Send(new ServiceRequest.Event(key, attributes ?? []), reply =>
        {
            heard.Add(reply.HasErrors ? $"{key} failed" : key);
            then?.Invoke();
        });
}
