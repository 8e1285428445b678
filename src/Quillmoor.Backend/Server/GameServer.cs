using Microsoft.Extensions.Logging;

namespace Quillmoor.Backend;

/// <summary>The game service itself. It keeps every player's state and decides each request in one transaction, on one thread.</summary>
public sealed class GameServer : IDisposable
{
    private readonly IPlatformVerifier verifier;
    private readonly ILogger log;
    private readonly SignIn signIn;

    public GameServer(SaveFile file, ServiceCatalogue catalogue, IPlatformVerifier verifier, TimeProvider clock, int seed, ILogger log)
    {
        this.verifier = verifier;
        this.log = log;
        Store = new GameStore(file);
        Catalogue = catalogue;
        Clock = clock;
        Random = new Random(seed);
        signIn = new SignIn(this, verifier);
    }

    /// <summary>Started for development: then it also grants what only a developer may ask for, such as a full inventory.</summary>
    public bool ForDevelopment { get; init; }

    internal GameStore Store { get; }

    internal ServiceCatalogue Catalogue { get; }

    internal TimeProvider Clock { get; }

    internal Random Random { get; }

    internal SessionList Sessions { get; } = new();

    /// <summary>In whole milliseconds, so that the game is told exactly the times that are stored.</summary>
    internal DateTimeOffset Now => DateTimeOffset.FromUnixTimeMilliseconds(Clock.GetUtcNow().ToUnixTimeMilliseconds());

    public void Dispose() => Store.Dispose();

    /// <param name="installId">Asked for only by a device sign-in.</param>
    /// <returns>The reply and, after a sign-in, the token that can repeat it.</returns>
    internal (ServiceReply Reply, string? Token) Handle(Session session, ServiceRequest request, Func<string> installId)
    {
        string? token = null;
        var reply = Attempt(request.Name, () => request switch
        {
            ServiceRequest.Event named => Play(session, turn => HandleEvent(turn, named)),
            ServiceRequest.BuyGoods goods =>
                Play(session, turn => StoreReceipts.Redeem(turn, verifier.VerifyReceipt(goods.SignedData, goods.Signature))),
            ServiceRequest.IOSBuyGoods => Play(session, turn => StoreReceipts.Redeem(turn, purchase: null)),
            ServiceRequest.ChangeUserDetails details => Play(session, turn => AccountDetails.Change(turn, details)),
            ServiceRequest.PushRegistration device => Play(session, turn => AccountDetails.RegisterForPush(turn, device)),
            _ => Authenticate(session, request, installId, out token),
        });
        return (reply, token);
    }

    /// <summary>Signs in with a token from an earlier sign-in.</summary>
    internal bool Resume(Session session, string token) => !Attempt(nameof(Resume), () =>
    {
        Admit(session, Store.Accounts.FindByToken(token) ?? throw Refusal.Unknown("session"));
        return [];
    }).HasErrors;

    internal void SignOut(Session session)
    {
        if (session.PlayerId is not { } playerId)
            return;

        Sessions.SignOut(session);
        Attempt(nameof(SignOut), () =>
        {
            Friendships.AnnounceStatus(this, playerId);
            return [];
        });
    }

    /// <summary>Lets time pass for a player who is doing nothing: a new day begins, portals close.</summary>
    internal void Tick(Session session)
    {
        if (session.HasLoaded)
            Attempt(nameof(Tick), () => Play(session, _ => []));
    }

    /// <summary>The id of the account of an installation, which is made on first use.</summary>
    internal string DeviceAccount(string installId) => Store.InTransaction(() => signIn.WithDevice(installId, "").PlayerId);

    internal void Edit(string playerId, Action<AccountEditor> edit)
    {
        var session = new Session();
        session.SwitchTo(playerId);
        Play(session, turn =>
        {
            edit(new AccountEditor(turn));
            return [];
        });
    }

    private static DataTree HandleEvent(Turn turn, ServiceRequest.Event request)
    {
        var handler = Events.ByKey.GetValueOrDefault(request.Key) ?? throw Refusal.Unknown("event");
        var reply = handler(turn, new Attributes(request.Attributes));

        // The events ahead of the first load must not move the start of the time away.
        if (turn.Session.HasLoaded)
            turn.Player.LastSeen = turn.Now;
        return reply;
    }

    private DataTree Play(Session session, Func<Turn, DataTree> action)
    {
        var (finished, reply) = Store.InTransaction(() =>
        {
            var player = session.PlayerId is { } id ? Store.Players.Find(id) : null;
            var turn = new Turn(this, session, player ?? throw new Refusal("NotAuthenticated", "You are not signed in."));
            var data = action(turn);
            turn.Save();
            return (turn, data);
        });
        finished.Publish();
        return reply;
    }

    private DataTree Authenticate(Session session, ServiceRequest request, Func<string> installId, out string token)
    {
        (var player, var isNew, token) = Store.InTransaction(() =>
        {
            var (playerId, created) = signIn.Identify(request, session.PlayerId, installId);
            return (Store.Players.Get(playerId), created, Store.Accounts.IssueToken(playerId));
        });
        Admit(session, player.Id);
        return new DataTree { ["userId"] = player.Id, ["displayName"] = player.DisplayName, ["newPlayer"] = isNew };
    }

    private void Admit(Session session, string playerId)
    {
        if (session.PlayerId == playerId)
            return;

        SignOut(session);
        Sessions.SignIn(session, playerId);
        Friendships.AnnounceStatus(this, playerId);
    }

    private ServiceReply Attempt(string name, Func<DataTree> action)
    {
        try
        {
            return ServiceReply.Success(action());
        }
        catch (Refusal refusal)
        {
            log.LogDebug("{Request} was refused: {Reason}", name, refusal.Message);
            return refusal.ToReply();
        }
        catch (Exception exception)
        {
            // Every request gets a reply, whatever went wrong. Its transaction has been rolled back.
            log.LogError(exception, "{Request} failed", name);
            return exception is StorageException
                ? ServiceReply.Failure("StorageError", exception.Message)
                : ServiceReply.Failure("InternalError", "The service could not handle the request.");
        }
    }
}
