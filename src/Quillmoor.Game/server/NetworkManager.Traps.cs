/*
 * Sends the player's actions on traps, the horn and squires to the service and announces the
 * outcomes. An action builds a named event, and HandleReply reads the answer before the success or
 * the error action runs. On success the caller's callback comes first and the public event, where
 * there is one, second. The horn takes no callback: it marks the deployed traps while it waits,
 * then OnHornSounded merges the updated traps into the player's and raises OnSoundHuntersHorn.
 */
namespace Quillmoor.Game;

// Traps, the hunter's horn and squires.
public sealed partial class NetworkManager
{
    public event Action<DeployedTrap>? DeployedTrap;

    public event Action<DeployedTrap>? RecalledTrap;

    public event Action<DeployedTrap, CatchResults>? OnActivateDeployedTrap;

    /// <summary>The horn's catches and the updated traps; both null when the sounding failed.</summary>
    public event Action<LogItem?, List<DeployedTrap>?>? OnSoundHuntersHorn;

    public event Action? UsedHornToken;

    public event Action<Squire>? SquireSent;

    public event Action<Squire>? SquireAborted;

    /// <summary>After an error the callback gets the trap that was sent.</summary>
    public void DeployTrap(DeployedTrap trap, Action<DeployedTrap, ServerError> callback) => Request(
        Event("deployTrap", new()
        {
            ["trapId"] = trap.trapArchetype?.type,
            ["cheeseId"] = trap.cheeseArchetype?.type,
            ["cheeseQuantity"] = trap.cheeseQuantity,
            ["trapIndex"] = trap.slot,
            ["location"] = trap.locationData.ToRequestData(),
        }),
        data => ServerDataSerializer.DeserializeDeployedTrapData(data.RequiredTree("deployedTrap")),
        deployed =>
        {
            // An empty ServerError means success, since it converts to false. Callback and event
            // get the trap as the service returned it, not the one that was sent.
            callback(deployed, new ServerError());
            DeployedTrap?.Invoke(deployed);
        },
        ThenShowError(error => callback(trap, error)));

    /// <summary>An error opens no popup; the callback gets it with the milliseconds still to wait, if the service names them.</summary>
    public void ActivateDeployedTrap(DeployedTrap trap, Action<CatchResults?, float, ServerError> callback) =>
        service.Send(Event("activateTrap", new() { ["trapId"] = trap.id }), reply => HandleReply(
            reply,
            data => ServerDataSerializer.DeserializeCatchResultData(data.RequiredTree("result")),
            results =>
            {
                // The call goes to service.Send and not through Request, because the error action
                // also needs reply.Data; an absent requiredTime reads as 0.
                callback(results, 0, new ServerError());
                OnActivateDeployedTrap?.Invoke(trap, results);
            },
            error => callback(null, reply.Data.Float("requiredTime"), error)));

    /// <summary>
    /// Sends the quantity that the trap holds now, so the caller sets it beforehand; the reply
    /// changes nothing on the trap.
    /// </summary>
    public void AddCheeseToTrap(DeployedTrap trap, Action<ServerError>? callback) => Request(
        Event(
            "addCheese",
            new() { ["trapId"] = trap.id, ["cheeseId"] = trap.cheeseArchetype?.type, ["cheeseQuantity"] = trap.cheeseQuantity }),
        callback);

    public void RecallDeployedTrap(DeployedTrap trap, Action<ServerError> callback) => Request(
        Event("recallTrap", new() { ["trapId"] = trap.id }),
        () =>
        {
            callback(new ServerError());
            RecalledTrap?.Invoke(trap);
        },
        ShowErrorThen(callback));

    /// <summary>The result arrives through <see cref="OnSoundHuntersHorn"/>.</summary>
    public void SoundHuntersHorn(bool useToken)
    {
        // Has to come before the request: the embedded service answers at once, and marking
        // afterwards would leave the traps marked after the reply had cleared them.
        SetTrapsActivating(true);
        Request(
            Event("soundTheHorn", new() { ["useToken"] = useToken ? 1 : 0 }),
            data => data.Trees("catchResultList").Convert(ServerDataSerializer.DeserializeCatchResultData),
            results => OnHornSounded(results, useToken),
            ShowErrorThen(_ =>
            {
                // Cleared before the event, so that listeners already see the wait as over.
                HuntersHorn.waitingForHornResponse = false;
                OnSoundHuntersHorn?.Invoke(null, null);
                SetTrapsActivating(false);
            }));
    }

    public void SoundHornAnalytics(bool usedToken) => SendDesignEvent(usedToken ? "soundedHornWithToken" : "soundedHorn");

    public void SendSquire(Squire squire, Action<Squire?, ServerError>? callback) => Request(
        Event("sendSquire", new()
        {
            ["squireId"] = squire.id,
            ["cheeseId"] = squire.trapToDeploy?.cheeseArchetype?.type,
            ["trapId"] = squire.trapToDeploy?.trapArchetype?.type,
            ["cheeseQuantity"] = squire.trapToDeploy?.cheeseQuantity,
            ["location"] = squire.startPosition?.ToRequestData(),
            ["destination"] = squire.trapToDeploy?.locationData.ToRequestData(),
            ["trapIndex"] = squire.trapToDeploy?.slot,
        }),
        ReadSquire,
        travelling =>
        {
            // Without a callback the handling ends here, with no SquireSent and no analytics
            // event.
            if (callback is null)
                return;

            callback(travelling, new ServerError());
            // Listeners get the squire that was sent, while the callback got the one read from the
            // reply.
            SquireSent?.Invoke(squire);
            SendDesignEvent("sentSquire");
        },
        error =>
        {
            GameLog.Info("%%%%%%%%%%%%%%%%%%%%%%%%%%%%%%% SendSquire Error");
            ShowError(error);
            callback?.Invoke(null, error);
        });

    /// <summary>
    /// Speeds up the leg that the squire is on now, as the player sees it; the service refuses it once that leg is over. After an
    /// error the callback gets the squire that was sent.
    /// </summary>
    public void SpeedupSquire(Squire squire, Action<Squire, ServerError>? callback) => Request(
        Event("speedupSquire", new()
        {
            ["squireId"] = squire.id,
            ["progress"] = 1,
            ["leg"] = squire.IsReturning ? "returning" : "enRoute",
        }),
        ReadSquire,
        hurried => callback?.Invoke(hurried, new ServerError()),
        ThenShowError(error => callback?.Invoke(squire, error)));

    public void AbortSquire(Squire squire, Action<ServerError> callback) => Request(
        Event("abortSquire", new() { ["squireId"] = squire.id }),
        () =>
        {
            callback(new ServerError());
            SquireAborted?.Invoke(squire);
            SendDesignEvent("abortedSquire");
        },
        ShowErrorThen(callback));

    /// <summary>
    /// A reply without a squire throws, and HandleReply turns that into an error for the caller.
    /// </summary>
    private static Squire ReadSquire(DataTree data) => ServerDataSerializer.DeserializeSquireData(data.RequiredTree("squire"));

    private static void SetTrapsActivating(bool activating) =>
        Player.GetActuallyDeployedTraps().ForEach(trap => trap.activatingTrap = activating);

    /// <summary>
    /// The player's id is part of the event name: for id 42, soundedHorn becomes soundedHorn:42.
    /// </summary>
    private void SendDesignEvent(string name, float? value = null) => analytics.DesignEvent($"{name}:{playerId}", value);

    private void OnHornSounded(List<CatchResults> results, bool usedToken)
    {
        // The traps' new state goes to the listeners in a list of its own, not inside the catch results.
        List<DeployedTrap> updatedTraps = [.. results.Select(result => result.deployedTrap).OfType<DeployedTrap>()];
        // The list above is already filled, so clearing the results does not empty it; a lazy
        // query would find only nulls from here on.
        results.ForEach(result => result.deployedTrap = null);

        // A sounding with a token leaves lastHornTime as it was.
        if (!usedToken)
            Player.lastHornTime = GetTime();

        HuntersHorn.waitingForHornResponse = false;
        OnSoundHuntersHorn?.Invoke(new LogItem { isHorn = true, catchResults = results }, updatedTraps);
        if (usedToken)
            UsedHornToken?.Invoke();

        // Updates replace held traps by slot. With slots 1, 2 and 3 held and an update for 2, the
        // held 1 and 3 stay and the new 2 joins them; an update for a slot not held is simply
        // added. The result is ordered by id, not by slot.
        var untouched = Player.potentiallyDeployedTraps.Where(held => updatedTraps.TrueForAll(updated => updated.slot != held.slot));
        Player.potentiallyDeployedTraps = [.. untouched.Concat(updatedTraps).OrderBy(trap => trap.id)];
        SoundHornAnalytics(usedToken);
        // Takes back the mark set in SoundHuntersHorn once the new traps are in the player's list.
        SetTrapsActivating(false);
    }
}
