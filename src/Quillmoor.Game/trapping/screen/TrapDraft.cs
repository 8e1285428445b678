namespace Quillmoor.Game;

/// <summary>
/// The set-up of one slot while the player edits it, and the requests that make it real. Cheese that is chosen leaves the
/// inventory at once, as a loan: the difference between the draft's load and the load that the service knows. Every change first
/// calls the loan in and then makes it anew, so no order of edits, activations and failures can lose or double any cheese.
/// </summary>
public sealed class TrapDraft
{
    /// <summary>The load that the service knows. The record runs ahead of it while a rebait is unanswered.</summary>
    private Bait standing;

    private Inventory? lender;
    private bool isRebaiting;
    private bool isClosed;

    /// <summary>A new trap for an empty slot.</summary>
    public TrapDraft(int slot, LocationData location) => Copy = new DeployedTrap { slot = slot, locationData = location };

    /// <summary>Changes to a trap that stands in its slot or is being carried there.</summary>
    public TrapDraft(DeployedTrap record) => Adopt(record);

    /// <summary>What the player has set up.</summary>
    public DeployedTrap Copy { get; private set; } = null!;

    /// <summary>The player's own record of the slot; none while it is empty.</summary>
    public DeployedTrap? Record => Copy.id is null ? null : Player.GetDeployedTrapById(Copy.id);

    public bool IsWaitingForReply { get; private set; }

    public bool IsComplete => Copy is { trapArchetype: not null, cheeseArchetype: not null };

    public bool HasUnsentChanges =>
        Copy.id is null ? Copy is not { trapArchetype: null, cheeseArchetype: null } : Bait.Of(Copy) != standing;

    private static User Player => User.sharedInstance;

    private static NetworkManager Network => NetworkManager.sharedInstance;

    public void SetCheese(CheeseArchetype cheese, int quantity) => Edit(() => new Bait(cheese, quantity).LoadInto(Copy));

    /// <summary>Takes note of what activations have eaten. An unsent change of amount keeps its difference to the trap's load.</summary>
    public void Follow(DeployedTrap updated) => Edit(() =>
    {
        int eaten = standing.Quantity - updated.cheeseQuantity;
        standing = standing with { Quantity = updated.cheeseQuantity };
        Copy.lastActivationTime = updated.lastActivationTime;
        if (!isRebaiting && Copy.cheeseArchetype?.type == standing.Cheese?.type)
            Copy.cheeseQuantity = Math.Max(0, Copy.cheeseQuantity - eaten);
    });

    /// <summary>Moves the loan to the inventory of a fresh copy of the player's data.</summary>
    public void OnUserReloaded()
    {
        if (Record is { } record)
            Follow(record);
        else
            Edit(() => { });
    }

    /// <summary>Puts back whatever was not sent. An unanswered request is still booked when its reply comes.</summary>
    public void Close()
    {
        isClosed = true;
        Edit(() => { });
    }

    public void Deploy(Action<bool> done)
    {
        BeginPlacing();
        Network.DeployTrap(Copy, (deployed, error) => Finish(error, done, () =>
        {
            Place(deployed);
            Player.potentiallyDeployedTraps.Sort(DeployedTrapSorter);
            AudioManager.PlayEffect(SoundEffectType.Mechanical);
        }));
    }

    public void Rebait(Action<bool> done)
    {
        if (Record is not { } record)
            return;

        // Written ahead, so that the trap does not come due while the request is under way.
        IsWaitingForReply = isRebaiting = true;
        Copy.lastActivationTime = record.lastActivationTime;
        Write(Bait.Of(Copy), NetworkManager.GetTime());
        Network.AddCheeseToTrap(record, error =>
        {
            isRebaiting = false;
            if (error)
                Write(standing, Copy.lastActivationTime);

            Finish(error, done, () =>
            {
                standing.AddTo(Player.inventory);
                Bait.Of(Copy).AddTo(Player.inventory, -1);
                Write(standing = Bait.Of(Copy), NetworkManager.GetTime());
                AudioManager.PlayEffect(SoundEffectType.TrapUpdate);
            });
        });
    }

    public void Recall(Action<bool> done)
    {
        IsWaitingForReply = true;
        Network.RecallDeployedTrap(Record ?? Copy, error => Finish(error, done, Restock));
    }

    /// <summary>Sends the draft out with a squire, whose own record changes only once the service has agreed.</summary>
    public void SendWith(Squire squire, Action<bool> done)
    {
        BeginPlacing();
        var start = LocationManager.sharedInstance.GetLocationData();
        var now = NetworkManager.GetTime();
        var journey = new Squire
        {
            id = squire.id,
            startPosition = start,
            trapToDeploy = Copy,
            startTime = now,
            endTime = now + Squire.GetTravelTime(start, Copy.locationData),
        };
        Network.SendSquire(journey, (travelling, error) => Finish(error, done, () =>
        {
            Place(travelling!.trapToDeploy!);
            Player.squires[Player.GetSquireSlot(travelling)] = travelling;
            AudioManager.PlayEffect(SoundEffectType.SquireDeploy);
        }));
    }

    public void Abort(Squire squire, Action<bool> done)
    {
        IsWaitingForReply = true;
        Network.AbortSquire(squire, error => Finish(error, done, () =>
        {
            Restock();
            Player.squires.Find(held => held.id == squire.id)?.Reset();
        }));
    }

    private static int DeployedTrapSorter(DeployedTrap a, DeployedTrap b) => b.slot.CompareTo(a.slot);

    private void BeginPlacing()
    {
        IsWaitingForReply = true;
        Copy.locationData.locationFlags = LocationManager.sharedInstance.locationFlagManager.GetFlagsAtLocation(Copy.locationData);
    }

    private void Finish(ServerError error, Action<bool> done, Action book)
    {
        IsWaitingForReply = false;
        Edit(error ? () => { } : book);
        done(!error);
    }

    private void Place(DeployedTrap placed)
    {
        Player.inventory.RemoveTrap(placed.trapArchetype!);
        Bait.Of(placed).AddTo(Player.inventory, -1);
        Player.potentiallyDeployedTraps.Add(placed);
        Adopt(placed);
    }

    private void Restock()
    {
        if (Record is { } record)
        {
            Bait.Of(record).AddTo(Player.inventory);
            Player.RestockDeployedTrap(record);
        }

        isClosed = true;
        AudioManager.PlayEffect(SoundEffectType.TrapRecall);
    }

    private void Adopt(DeployedTrap record) => (Copy, standing) = (record.Clone(), Bait.Of(record));

    private void Write(Bait bait, DateTime waitBegan)
    {
        if (Record is not { } record)
            return;

        bait.LoadInto(record);
        record.lastActivationTime = waitBegan;
    }

    private void Edit(Action change)
    {
        if (lender is not null)
        {
            Bait.Of(Copy).AddTo(lender);
            standing.AddTo(lender, -1);
            lender = null;
        }

        change();
        if (isClosed)
            return;

        lender = Player.inventory;
        standing.AddTo(lender);
        if (Copy.cheeseArchetype is { } cheese && !IsWaitingForReply)
            Copy.cheeseQuantity = Math.Min(Copy.cheeseQuantity, lender.GetCheeseByType(cheese.type)?.quantity ?? 0);
        Bait.Of(Copy).AddTo(lender, -1);
    }

    private readonly record struct Bait(CheeseArchetype? Cheese, int Quantity)
    {
        public static Bait Of(DeployedTrap trap) => new(trap.cheeseArchetype, trap.cheeseQuantity);

        public void LoadInto(DeployedTrap trap) => (trap.cheeseArchetype, trap.cheeseQuantity) = (Cheese, Quantity);

        public void AddTo(Inventory inventory, int sign = 1)
        {
            if (Cheese is not null)
                inventory.AddCheese(Cheese, sign * Quantity);
        }
    }
}
