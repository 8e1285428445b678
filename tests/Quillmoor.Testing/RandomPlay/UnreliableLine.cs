namespace Quillmoor.Testing;

/// <summary>Delays, fails and cuts off a player's requests at random, and brings the connection back after each cut.</summary>
internal sealed class UnreliableLine
{
    private readonly Player player;
    private readonly Random random;
    private readonly Action<string> note;
    private DateTimeOffset? cutAt;
    private DateTimeOffset? restoreAt;

    public UnreliableLine(Player player, Random random, Action<string> note)
    {
        this.player = player;
        this.random = random;
        this.note = note;
        player.Network.Sending += Disturb;
    }

    /// <summary>The share of requests that meet with a fault.</summary>
    public double FaultRate { get; set; }

    /// <summary>The connection is up and stays so, and nothing is under way.</summary>
    public bool IsQuiet => cutAt is null && restoreAt is null && player.Network.IsIdle;

    private DateTimeOffset Now => player.Clock.GetUtcNow();

    public void CutSoon() => cutAt ??= Now + Seconds(2);

    /// <summary>A new launch starts with a good connection.</summary>
    public void Forget() => cutAt = restoreAt = null;

    public void Update()
    {
        if (Now >= cutAt)
        {
            note("(the connection goes down)");
            player.Network.Disconnect();
            (cutAt, restoreAt) = (null, Now + Seconds(3));
        }
        else if (Now >= restoreAt)
        {
            note("(the connection is back)");
            restoreAt = null;

            // A game that is restarting connects by itself, once it listens again.
            if (NetworkManager.sharedInstance.IsAlive() && Scenes.ActiveName != SceneNames.Restart)
                NetworkManager.sharedInstance.Reconnect();
        }
    }

    private TimeSpan Seconds(double most) => TimeSpan.FromSeconds(random.NextDouble() * most);

    private void Disturb(ServiceRequest request)
    {
        var (network, name) = (player.Network, request.Name);
        switch (random.NextDouble() < FaultRate ? random.Next(10) : -1)
        {
            case < 0:
                note($"({name})");
                break;
            case < 6:
                var delay = Seconds(6);
                note($"({name} is delayed by {delay.TotalSeconds:0.0} s)");
                network.DelayNext(name, delay);
                break;
            case < 8:
                note($"({name} fails)");
                network.FailNext(name);
                break;
            case 8:
                note($"({name} is lost)");
                network.DropNext(name);
                CutSoon();
                break;
            default:
                note($"(the reply to {name} is lost)");
                network.DropNextReply(name);
                CutSoon();
                break;
        }
    }
}
