/*
 * Draws one squire as a card with three alternative panels, for the way out, the way home and the
 * wait at the player. Init binds the squire and starts a one-second timer on Refresh, which reads
 * the squire's state afresh and lets ShowOnly pick the panel. AbortPressed changes only the
 * squire's data, so the card follows at the next tick. Init must run before Refresh or a press on
 * the button, as both read the squire field.
 */
namespace Quillmoor.Game;

/// <summary>One squire's row of the overview: waiting, on the way out, or returning.</summary>
public sealed class SquireDisplay : Component
{
    /// <summary>
    /// Width of the sand-coloured track. The boot is anchored at its middle, so its offsets run
    /// from -370 to 370.
    /// </summary>
    private const float TrackLength = 740;

    private SceneObject enRouteContainer = null!;
    private SceneObject readyToJourneyContainer = null!;
    private SceneObject returningContainer = null!;
    private SceneObject arrow = null!;
    private Image portrait = null!;
    private Label targetLocationLabel = null!;
    private Label timeRemainingLabel = null!;
    private Label returningHomeLabel = null!;
    private Label currentlyAtLabel = null!;
    private Squire squire = null!;

    public static SquireDisplay Template() => Prefab.Of<SquireDisplay>(row => Kit.Card(Kit.Row(
            Kit.Picture().Sized(170).As(out row.portrait),
            Kit.Column(
                    Kit.Row(
                        Kit.Text(size: Kit.SmallText).Bold().Left().Tall(Kit.TargetSize).Flexible().As(out row.targetLocationLabel),
                        Kit.Amount("clock", out row.timeRemainingLabel),
                        Kit.IconButton("close", row.AbortPressed, Tone.Danger).Named("Abort")),
                    Kit.Box(Palette.Sand).Sized(TrackLength, 20).Holding(Kit.Icon("boot").At(Anchor.Center).As(out row.arrow)))
                .Flexible().As(out row.enRouteContainer),
            Kit.Heading().Left().OneLine().Flexible().As(out row.returningContainer).As(out row.returningHomeLabel),
            Kit.Heading().Left().OneLine().Flexible().As(out row.readyToJourneyContainer).As(out row.currentlyAtLabel))
        .Spaced(2 * Kit.Gap)).Gathered(Anchor.Center).Tall(234));

    /// <summary>Whole hours, days counted in, then minutes and seconds.</summary>
    public static string FormatTime(TimeSpan left) =>
        left < TimeSpan.Zero ? "00:00:00" : $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public void Init(Squire squire)
    {
        this.squire = squire;
        portrait.Sprite = WalkingSquire.PortraitOf(User.sharedInstance.GetSquireSlot(squire));
        Refresh();
        Every(1, Refresh, firstAfter: 1);
    }

    public void Refresh()
    {
        // Hours do not wrap at a day: 26 hours, 5 minutes and 9 seconds give 26:05:09.
        string timeLeft = FormatTime(squire.GetTotalRemainingTime());
        if (squire.IsEnRoute)
        {
            ShowOnly(enRouteContainer);
            // One time span divided by another gives the share of the journey done. If a time is
            // missing the result is null, and 0 puts the boot at the start.
            double fraction = (NetworkManager.GetTime() - squire.startTime) / (squire.endTime - squire.startTime) ?? 0;
            // Half is taken off because the boot is anchored at the centre: 0.25 gives -185 and 1
            // gives 370. The cap holds the boot at the right end once the time is up.
            arrow.AnchoredPosition = new Vector2(((float)Math.Min(1, fraction) - 0.5f) * TrackLength, 0);
            targetLocationLabel.Text = squire.trapToDeploy.locationData.locationName;
            timeRemainingLabel.Text = timeLeft;
        }
        else if (squire.IsReturning)
        {
            ShowOnly(returningContainer);
            returningHomeLabel.Text = $"Returning Home in {timeLeft}";
        }
        else if (squire.IsWaitingAtPlayer)
        {
            ShowOnly(readyToJourneyContainer);
            currentlyAtLabel.Text = "Currently at your location";
        }
    }

    /// <summary>Turns the squire back on this device only; the service is not told.</summary>
    public void AbortPressed()
    {
        // The panel can be up to a second old, so a press may come after the squire has arrived.
        if (!squire.IsEnRoute)
            return;

        // Read first, while the squire still holds the outward journey's start, target and times,
        // which the next lines overwrite.
        var reached = squire.GetCurrentLocation();
        squire.startPosition = new LocationData { latitude = reached.latitude, longitude = reached.longitude };
        squire.trapToDeploy = null;
        squire.startTime = NetworkManager.GetTime();
        // Counted from the startTime just set, so the way home takes one minute from any distance.
        squire.endTime = squire.startTime + TimeSpan.FromMinutes(1);
    }

    private void ShowOnly(SceneObject shown)
    {
        foreach (var panel in new[] { enRouteContainer, returningContainer, readyToJourneyContainer })
            panel.Active = panel == shown;
    }
}
