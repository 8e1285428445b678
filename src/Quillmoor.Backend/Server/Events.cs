/*
 * Maps the key of an incoming event to the code that answers it. GameServer looks the key up in
 * ByKey, refuses one that is not there, and runs the handler inside the player's transaction; the
 * returned tree becomes the data of the reply. Handlers that need no attributes are wrapped in a
 * lambda that drops them, and those with nothing to return go through NoReply.
 */
namespace Quillmoor.Backend;

/// <summary>Every event that the service answers, by its key.</summary>
internal static class Events
{
    /// <summary>
    /// A handler signals failure by throwing a Refusal, not through its result; the turn is saved
    /// only after it returns.
    /// </summary>
    public delegate DataTree Handler(Turn turn, Attributes attributes);

    /// <summary>
    /// Keys match exactly, case included. The indexer syntax lets a repeated key silently replace
    /// the earlier entry, so check that a new key is not in use.
    /// </summary>
    public static IReadOnlyDictionary<string, Handler> ByKey { get; } = new Dictionary<string, Handler>
    {
        ["checkClientVersion"] = NoReply(Loading.CheckClientVersion),
        ["getItemListVersion"] = (turn, _) => new DataTree { ["version"] = turn.Catalogue.Version },
        ["getTime"] = Loading.GetTime,
        ["getItemList"] = (turn, _) => turn.Catalogue.CopyItemList(),
        ["loadUserData"] = (turn, _) => Loading.LoadUserData(turn),
        ["getRecentCatchLogs"] = (turn, _) => CatchLog.GetRecent(turn),
        ["getLogsInHours"] = CatchLog.GetInHours,

        ["deployTrap"] = TrapSlots.Deploy,
        ["activateTrap"] = TrapSlots.Activate,
        ["addCheese"] = NoReply(TrapSlots.AddCheese),
        ["recallTrap"] = NoReply(TrapSlots.Recall),
        ["soundTheHorn"] = Horn.Sound,
        ["sendSquire"] = SquireErrands.Send,
        ["speedupSquire"] = SquireErrands.SpeedUp,
        ["abortSquire"] = NoReply(SquireErrands.Abort),

        ["buyItem"] = Purchases.BuyItem,
        ["buyPremiumItem"] = Purchases.BuyPremiumItem,

        ["getActiveQuest"] = (turn, _) => QuestClaims.GetActive(turn),
        ["acceptQuest"] = NoReply(QuestClaims.Accept),
        ["completeQuest"] = NoReply(QuestClaims.Complete),
        ["getSignInBonus"] = (turn, _) => LoginBonus.Get(turn),
        ["checkInSignInBonus"] = NoReply((turn, _) => LoginBonus.CheckIn(turn)),

        ["updateTutorialStage"] = NoReply(Onboarding.UpdateStage),
        ["skipTutorials"] = NoReply((turn, _) => Onboarding.Skip(turn)),
        ["updateHighlightMice"] = NoReply(MouseLists.UpdateTrackedMice),
        ["updateTDTeam"] = NoReply(MouseLists.UpdateRoster),
        ["deleteCurrentUser"] = NoReply(PlayerLifecycle.DeleteOrReset),

        ["getPortalData"] = PortalDirectory.GetOne,
        ["getActivePortals"] = PortalDirectory.GetOfCity,
        ["generateSingleplayerPortals"] = PortalDirectory.GetOwn,
        ["startTDRequest"] = NoReply(PortalMatches.Start),
        ["confirmTDRetry"] = PortalMatches.PayForRetry,
        ["updateTDResult"] = PortalMatches.Finish,

        ["sendFriendInvitation"] = Friendships.Invite,
        ["acceptFriendInvitation"] = Friendships.Answer,
        ["cancelFriendInvitation"] = NoReply(Friendships.CancelInvitation),
        ["removeFriend"] = NoReply(Friendships.Remove),
        ["sendFriendMessage"] = NoReply(Friendships.SendMessage),
    };

    /// <summary>
    /// Adapts an action to Handler: success is answered with a fresh empty tree, and an exception
    /// from the action passes through unchanged.
    /// </summary>
    private static Handler NoReply(Action<Turn, Attributes> action) => (turn, attributes) =>
    {
        action(turn, attributes);
        return [];
    };
}
