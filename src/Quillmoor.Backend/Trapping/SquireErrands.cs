namespace Quillmoor.Backend;

/// <summary>Squires carrying traps to far places.</summary>
internal static class SquireErrands
{
    /// <summary>The values of the "leg" of a speed-up: the leg that the player saw.</summary>
    public const string OutboundLeg = "enRoute";
    public const string ReturnLeg = "returning";

    public static DataTree Send(Turn turn, Attributes attributes)
    {
        var squire = Find(turn, attributes);
        if (squire.Journey?.Return > turn.Now)
            throw new Refusal("SquireBusy", "That squire is not back yet.");

        var from = attributes.Place("location");
        var destination = attributes.Place("destination");
        var leg = SquireRules.TravelTime(from.DistanceTo(destination));
        var trap = TrapSlots.Place(turn, attributes, destination, turn.Now + leg);
        squire.Journey = new SquireJourney(from, trap, turn.Now, turn.Now + leg, turn.Now + leg + leg);
        Whereabouts.Report(turn, from);
        QuestLog.Record(turn, Deed.SendSquire);
        return new DataTree { ["squire"] = squire.ToTree(turn) };
    }

    /// <summary>
    /// Ends the leg that the squire is on, if that is the leg that the game showed. After the way out, the whole way back remains;
    /// a request repeated after the way out has ended would otherwise pay for the way back too.
    /// </summary>
    public static DataTree SpeedUp(Turn turn, Attributes attributes)
    {
        var squire = Find(turn, attributes);
        attributes.Int("progress", 1, 1);
        var wasOutbound = attributes.OneOf("leg", OutboundLeg, ReturnLeg) == OutboundLeg;
        if (squire.Journey is not { } journey || journey.Return <= turn.Now)
            throw new Refusal("SquireIdle", "That squire is already with you.");

        var isOutbound = journey.Arrival > turn.Now;
        if (isOutbound != wasOutbound)
            throw new Refusal("LegOver", isOutbound ? "That squire is not on its way back yet." : "That squire has arrived already.");

        turn.Player.Take(ItemStack.Gems(SquireRules.SpeedUpCharge((isOutbound ? journey.Arrival : journey.Return) - turn.Now)));
        if (isOutbound)
        {
            var trap = turn.Player.PlacedTraps.Single(squire.IsCarried);
            trap.PlacedAt = turn.Now;
            trap.LastActivation = turn.Now;
            squire.Journey = journey with { Trap = trap, Arrival = turn.Now, Return = turn.Now + (journey.Return - journey.Arrival) };
        }
        else
        {
            squire.Journey = journey with { Return = turn.Now };
        }

        return new DataTree { ["squire"] = squire.ToTree(turn) };
    }

    public static void Abort(Turn turn, Attributes attributes)
    {
        var squire = Find(turn, attributes);
        if (!(squire.Journey?.Arrival > turn.Now) || turn.Player.PlacedTraps.Find(squire.IsCarried) is not { } trap)
            throw new Refusal("SquireNotEnRoute", "That squire is not carrying a trap.");

        TrapSlots.Remove(turn, trap);
        squire.Journey = null;
    }

    /// <summary>Call after the time away has been caught up, which needs to know when each trap arrived.</summary>
    public static void ForgetFinishedJourneys(Turn turn)
    {
        foreach (var squire in turn.Player.Squires.Where(squire => squire.Journey?.Return <= turn.Now))
            squire.Journey = null;
    }

    private static SquireState Find(Turn turn, Attributes attributes)
    {
        var id = attributes.Text("squireId");
        return turn.Player.Squires.Find(squire => squire.Id == id) ?? throw Refusal.Unknown("squire");
    }
}
