/*
 * Shows the squire in one slot and turns drags and button presses into trips or speed-ups. Refresh
 * chooses between the draggable picture and the away plate, and starts the countdown that calls
 * UpdateTimeRemaining. A drag runs through BeginDrag, OnDrag and EndDrag, and a valid drop opens
 * the target dialog; PutBack then undoes what the drag changed on the map and the picture. The
 * speed-up button asks for confirmation and leaves the request to SquireSpeedUp. The squire is
 * looked up in the user's list at each use, because a speed-up replaces the object there.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>One squire on the map screen: a picture to drag to a destination, or, while away, a countdown and a speed-up button.</summary>
public sealed partial class SquireIndicator : Component
{
    private const float CountdownSeconds = 2;
    private const float DraggedScale = 0.7f;

    public int slotIndex;
    public Action BegunDrag = () => { };

    /// <summary>Raised when a drop opens the target dialog.</summary>
    public Action PlacedSquire = () => { };

    private MapLayer mapLayer = null!;
    private SquireTrapSelectDialog squireTrapSelectDialog = null!;
    private SceneObject legalDropArea = null!;
    private PointerListener dragHandle = null!;
    private SceneObject rectTrasform = null!;
    private SceneObject dragHint = null!;
    private SceneObject awayPlate = null!;
    private Label timeText = null!;
    private Label statusText = null!;
    private Button returnToPlayerButton = null!;
    private WalkingSquire walkingSquire = null!;
    private List<PoiMarker> currentSelectedPoiMarkers = [];
    private GameTimer? countdown;

    /// <summary>
    /// Null when the list has no squire at slotIndex, so readers match it with patterns instead of
    /// assuming a squire.
    /// </summary>
    private Squire? squire => User.sharedInstance.squires.ElementAtOrDefault(slotIndex);

    /// <summary>
    /// Shows at most three units, starting from the largest that is above zero: 1 day, 2 hours, 5
    /// minutes and 30 seconds gives "1d 2h 5m", and 65 seconds gives "1m 5s". Fractions of a second
    /// are cut off, and zero gives "0s".
    /// </summary>
    public static string FormatRemainingTime(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}d {left.Hours}h {left.Minutes}m",
        { Hours: > 0 } => $"{left.Hours}h {left.Minutes}m",
        { Minutes: > 0 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Seconds}s",
    };

    /// <summary>
    /// True means that the drop must be refused, and the player has then already been told why.
    /// Until the DeploySquire step is completed, only a location that carries the tutorial's target
    /// flag passes.
    /// </summary>
    public static bool PreventPlacementDueToDeploySquireTutorial(LocationData location)
    {
        if (TutorialManager.HasCompleted(SquireInfoStageIndex.DeploySquire)
            || location.GetLocationFlags().Contains(SquireDeployTutorial.TARGET_POI_INDEX))
            return false;

        Prompts.Tell("You must place the squire on a <#FAFD00>school</color> point of interest.");
        return true;
    }

    public void Refresh()
    {
        if (!User.sharedInstance.isInitialized)
            return;

        // Stopped before the early return below, so a squire who is back home leaves no timer
        // running and repeated calls don't stack timers.
        countdown?.Stop();
        Owner.Active = squire is not null;
        // An empty slot counts as not away, which makes the method return before it reads squire!
        // below.
        bool isAway = squire is { IsWaitingAtPlayer: false };
        rectTrasform.Active = dragHint.Active = dragHandle.Enabled = !isAway;
        awayPlate.Active = returnToPlayerButton.Owner.Active = isAway;
        if (!isAway)
            return;

        walkingSquire.Slot = slotIndex;
        walkingSquire.Owner.Scale = new Vector2(squire!.IsReturning ? -1 : 1, 1);
        countdown = Every(CountdownSeconds, UpdateTimeRemaining);
        UpdateStatusText();
    }

    public void UpdateStatusText() => statusText.Text = squire switch
    {
        { IsEnRoute: true } => LocalizationManager.Localize("Enroute"),
        { IsReturning: true } => LocalizationManager.Localize("Returning"),
        _ => "",
    };

    public void UpdateTimeRemaining()
    {
        // The squire came home or left the list since the last tick. Refresh then stops this
        // countdown and, as the squire is not away, returns before starting another.
        if (squire is not { IsWaitingAtPlayer: false } away)
        {
            Refresh();
            return;
        }

        // On the way out the time counts down to the destination only; on any other leg it is the
        // total remaining time.
        timeText.Text = FormatRemainingTime(away.IsEnRoute ? away.GetRemainingTimeToTrapDestination() : away.GetTotalRemainingTime());
        walkingSquire.Owner.Scale = new Vector2(away.IsReturning ? -1 : 1, 1);
        UpdateStatusText();
    }

    public void BeginDrag()
    {
        // The map must not pan under the finger while the picture is dragged; PutBack gives the
        // movement back.
        mapLayer.mapMovement.Enabled = dragHint.Active = false;
        rectTrasform.SetScale(DraggedScale);
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        BegunDrag();
    }

    public void OnDrag(Vector2 pointer)
    {
        rectTrasform.WorldPosition = pointer;
        if (!legalDropArea.ScreenRect.Contains(pointer))
            Highlight([]);
        else if (PointOnMap(pointer) is { } point)
            Highlight(LocationManager.sharedInstance.locationFlagManager.GetNearbyPoiMarkers(point));
    }

    public void EndDrag(Vector2 pointer)
    {
        // Comes before the checks, so that a refused drop also leaves the picture in its place,
        // the map movable and no marker highlighted.
        PutBack();
        if (!legalDropArea.ScreenRect.Contains(pointer) || PointOnMap(pointer) is not { } point)
            return;

        var destination = new LocationData();
        destination.Init(point);
        if (PreventPlacementDueToDeploySquireTutorial(destination))
            return;

        squireTrapSelectDialog.Open(destination, slotIndex);
        PlacedSquire();
    }

    public void ReturnToPlayerButtonPressed()
    {
        if (squire is not { IsWaitingAtPlayer: false } away)
            return;

        // Remembered from before the question appears, since the squire may turn round while it is
        // open. Send compares this leg with the current one and charges nothing if it has ended.
        bool isReturning = away.IsReturning;
        var question = FullScreenPopupManager.sharedInstance.InstantiatePopup<ConfirmationConditionalPopup>(true);
        question?.Init(
            "You do not have enough gems.",
            "Confirm",
            User.sharedInstance.gems >= SquireSpeedUp.Cost(away),
            SquireSpeedUp.Question(away),
            LocalizationManager.Localize("Speed Up"),
            () => SquireSpeedUp.Send(away, isReturning, "spedUpSquireOnReturn", question, succeeded =>
            {
                // The reply can come after this component is destroyed, and then there is no
                // button left to lock.
                if (succeeded && this.IsAlive())
                    WaitUntilSquireStateChanged(isReturning);
            }));
    }

    protected override void OnCreate()
    {
        dragHandle.DragBegan += _ => BeginDrag();
        dragHandle.Dragged += pointer => OnDrag(pointer.Position);
        dragHandle.DragEnded += pointer => EndDrag(pointer.Position);
    }

    // A drag that is cut short gets no end event.
    protected override void OnDisable() => PutBack();

    /// <summary>
    /// Null when the pointer does not hit the map, which callers treat as no destination.
    /// </summary>
    private GeoPoint? PointOnMap(Vector2 pointer) => mapLayer.map.Pick(pointer) is null ? null : mapLayer.map.PointUnder(pointer);

    private void PutBack()
    {
        mapLayer.mapMovement.Enabled = true;
        // Follows the picture instead of being set to true, because this also runs from OnDisable,
        // when the squire may be away and the hint must stay hidden.
        dragHint.Active = rectTrasform.Active;
        rectTrasform.AnchoredPosition = default;
        rectTrasform.SetScale(1);
        Highlight([]);
    }

    /// <summary>
    /// Makes the given markers the highlighted set. With A and B lit and B and C passed, A is
    /// switched off and B and C are set to highlighted. An empty list clears the highlight, and
    /// markers destroyed in the meantime are skipped.
    /// </summary>
    private void Highlight(List<PoiMarker> markers)
    {
        foreach (var left in currentSelectedPoiMarkers.Except(markers).Where(marker => marker.IsAlive()))
            left.SetState(PoiMarker.State.Unhighlighted);

        markers.ForEach(marker => marker.SetState(PoiMarker.State.Highlighted));
        currentSelectedPoiMarkers = markers;
    }

    /// <summary>
    /// Locks the speed-up button until the paid leg is over, so that the same leg can't be paid for
    /// twice. The condition reads the squire anew, and a squire missing from the list also unlocks
    /// the button.
    /// </summary>
    private void WaitUntilSquireStateChanged(bool wasReturning)
    {
        returnToPlayerButton.Interactable = false;
        When(() => wasReturning ? squire is not { IsReturning: true } : squire is not { IsEnRoute: true },
            () => returnToPlayerButton.Interactable = true);
    }
}
