namespace Quillmoor.Game;

/// <summary>Ends the leg that a squire is on, for gems.</summary>
internal static class SquireSpeedUp
{
    public static int Cost(Squire squire) => (int)MathF.Round(squire.CostToSpeedUp());

    public static string Question(Squire squire) => LocalizationManager.Localize("Do you want to spend <#FAFD00>")
        + Cost(squire) + LocalizationManager.Localize("</color> gems to speed up this squire?");

    /// <summary>Sends the request and books its reply. After a failure the question stays open and can be confirmed again.</summary>
    public static void Send(Squire squire, bool isReturning, string analyticsEvent, ConfirmationPopup question, Action<bool> done)
    {
        // The leg ended while the player was thinking it over; the gems were not meant for the next one.
        if (isReturning ? !squire.IsReturning : !squire.IsEnRoute)
        {
            question.Close();
            done(false);
            return;
        }

        NetworkManager.sharedInstance.SpeedupSquire(squire, (hurried, error) =>
        {
            if (error)
            {
                GameLog.Info($"Speeding up a squire failed: {error}");
                question.AllowAnotherTry();
                done(false);
                return;
            }

            int cost = Book(squire, hurried, isReturning);
            AudioManager.PlayEffect(SoundEffectType.SquireSpeedUp);
            MainGUI.sharedInstance?.menuBar.RefreshActiveLayer();
            Services.Get<IAnalytics>().DesignEvent($"{analyticsEvent}:{User.sharedInstance.playerId}", cost);
            question.Close(FullScreenPopup.CloseSpeed.Fast);
            done(true);
        });
    }

    // The price falls as the squire walks, so it is taken from the time that was really saved.
    private static int Book(Squire before, Squire after, bool isReturning)
    {
        var user = User.sharedInstance;
        var now = NetworkManager.GetTime();
        var saved = isReturning ? before.endTime - (after.endTime ?? now) : before.arriveTime - (after.arriveTime ?? now);
        int cost = SquireRules.SpeedUpCharge(saved ?? default);

        user.squires[user.GetSquireSlot(after)] = after;
        if (!isReturning && after.trapToDeploy is { } trap
            && user.potentiallyDeployedTraps.FindIndex(held => held.slot == trap.slot) is >= 0 and var index)
            user.potentiallyDeployedTraps[index] = trap;
        user.RemoveGems(cost);
        return cost;
    }
}
