/*
 * Asks which trap slot a squire dropped on the map should fill. Open shows the choice or the
 * notice that no slot is free, moves the map and puts up a temporary marker, the travel time and
 * the icons of nearby places. TrapSlotPressed hands squire, slot and destination to a full-screen
 * popup and hides the dialog; when that popup closes, OnPopupClosed frees the map and calls Close.
 * Close takes back the darkened slots and the marker, so leaving the dialog has to end there.
 */
namespace Quillmoor.Game;

/// <summary>Follows the drop of a squire: shows the destination and asks for a free trap slot.</summary>
public sealed class SquireTrapSelectDialog : Component
{
    /// <summary>
    /// Serves CenterOffset both as the lowest zoom that gets an offset and as the exponent. At zoom
    /// 17 the offset is 0.001 degrees, at zoom 10 it is 1.7 to the tenth power times 0.001, about
    /// 0.2 degrees, and below 10 it is zero.
    /// </summary>
    public const float MAPZOOMSCALECONSTANT = 10;

    private MapLayer mapLayer = null!;
    private Label estimatedTimeText = null!;
    private SceneObject noSlotsLayer = null!;
    private SceneObject selectSlotLayer = null!;
    private SceneObject selectText = null!;
    private SceneObject poiIconContainerContent = null!;
    private LocationData? locationData;
    private int squireSlotIndex;

    /// <summary>It hangs at the top of the screen; the map moves so that the destination shows below it.</summary>
    public static SquireTrapSelectDialog Template(MapLayer mapLayer) => Prefab.Of<SquireTrapSelectDialog>(dialog => Kit.DarkPanel(
            Kit.Column(
                    Kit.LightText("Choose a free <#FAFD00>trap slot</color> below.", 48).Bold().As(out dialog.selectSlotLayer),
                    Kit.LightText("All your <#FAFD00>trap slots</color> are taken. Recall a trap first.", 48).Bold()
                        .As(out dialog.noSlotsLayer))
                .Padded(Insets.Symmetric(6.5f * Kit.Gap, 0)).As(out dialog.selectText),
            Kit.Row(Kit.Icon("boot"), Kit.LightText().OneLine().As(out dialog.estimatedTimeText)),
            new SceneObject("Places")
                .With(new GridLayout { CellSize = new Vector2(Kit.TargetSize), Spacing = Kit.Gap, AlignsEachRow = true })
                .As(out dialog.poiIconContainerContent),
            Kit.CloseButton(dialog.Close).At(Anchor.TopRight, -1.5f * Kit.Gap, -1.5f * Kit.Gap).Named("CancelSquire"))
        .DockTop(new Insets(Kit.Gap / 2, Kit.StatusBarHeight + Kit.Gap / 2, Kit.Gap / 2)).AtLeast(height: 340).Gathered(Anchor.Center)
        .Hidden()
        .Configure(_ => dialog.mapLayer = mapLayer));

    /// <summary>Degrees by which the map's centre lies north of the destination.</summary>
    public static float CenterOffset(float zoom) => zoom >= MAPZOOMSCALECONSTANT ? MathF.Pow(17 / zoom, MAPZOOMSCALECONSTANT) * 0.001f : 0;

    public void Open(LocationData locationData, int squireSlotIndex)
    {
        bool hasFreeSlot = User.sharedInstance.CanDeployTrap();
        // Stored only when there is a slot to fill. The rest of the method uses the parameters, so
        // the destination is shown in both cases.
        if (hasFreeSlot)
            (this.locationData, this.squireSlotIndex) = (locationData, squireSlotIndex);

        mapLayer.deployedTrapGUI.DarkenOccupiedSlots();
        selectSlotLayer.Active = hasFreeSlot;
        noSlotsLayer.Active = !hasFreeSlot;
        Owner.Active = true;

        CenterMapAbove(locationData);
        mapLayer.mapMarkerContainer.CreateTemporarySquireMarkerAtLocation(locationData, squireSlotIndex);
        SetEstimatedTime(locationData);
        SetPOIIcons(locationData);
    }

    public void TrapSlotPressed(int trapSlot)
    {
        var user = User.sharedInstance;
        // A taken slot, or a press before any destination was stored, only makes the text pulse;
        // the dialog stays open for another choice.
        if (user.GetDeployedTrapAtSlotIndex(trapSlot) is not null || locationData is null)
        {
            selectText.Sequence().Append(selectText.TweenScale(1.2f, 0.1f)).Append(selectText.TweenScale(1, 0.1f));
            return;
        }

        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<DeployedTrapFullScreenPopupUpdated>(true) is { } screen)
        {
            // The map stays frozen while the popup is open, until OnPopupClosed releases it.
            mapLayer.SetMapMovement(false);
            screen.InitSquire(user.squires[squireSlotIndex], trapSlot, locationData);
            screen.exitedPopupCallback += OnPopupClosed;
        }

        // Hides the dialog without calling Close, so the temporary marker and the darkened slots
        // remain while the popup is open.
        Owner.Active = false;
    }

    public void OnPopupClosed(FullScreenPopup popup)
    {
        mapLayer.SetMapMovement(true);
        Close();
    }

    public void Close()
    {
        mapLayer.deployedTrapGUI.UndarkenAllSLots();
        Owner.Active = false;
        mapLayer.mapMarkerContainer.DestroyTemporarySquireMarker();
    }

    /// <summary>From where the squire will set off, which during onboarding is the tutorial island.</summary>
    public void SetEstimatedTime(LocationData destination) =>
        estimatedTimeText.Text = $"Estimated Time: {Squire.GetTravelTime(destination, LocationManager.sharedInstance.GetLocationData()):c}";

    public void SetPOIIcons(LocationData destination)
    {
        // The dialog is reused, so the icons of the previous destination must go first.
        DestroyAllPOIIcons();
        var places = LocationManager.sharedInstance.locationFlagManager.GetNearbyFlagRecords(destination);
        // One icon per category, not per place: flag indexes 3, 3 and 5 give two icons.
        foreach (int category in places.Select(place => place.flagIndex).Distinct())
            poiIconContainerContent.Instantiate(POIIcon.Template()).Init(category);
        poiIconContainerContent.Active = places.Count > 0;
    }

    public void DestroyAllPOIIcons() => poiIconContainerContent.DestroyChildren();

    /// <summary>
    /// Works in two passes: a first centre estimated in degrees, then a correction measured on the
    /// map as it lies after that move. The measurement therefore has to follow the first
    /// SetMapToLocation.
    /// </summary>
    private void CenterMapAbove(LocationData destination)
    {
        var map = mapLayer.map;
        GameLog.Info($"Map zoomin level:{map.Zoom}");
        var center = new LocationDataShort { latitude = destination.latitude + CenterOffset(map.Zoom), longitude = destination.longitude };
        mapLayer.SetMapToLocation(center);

        // Degrees take more room on the map far from the equator, where they would put the destination behind the trap slots.
        float sunkBy = map.Owner.LocalRect.Min.Y + MapLayer.TrapBarTop - map.PositionOf(destination.ToGeoPair()).Y;
        // A positive value is how far the destination lies below the top of the trap bar. With the
        // map's lower edge at -900, the bar's top 400 above it and the destination at -560, it is
        // 60.
        if (sunkBy <= 0)
            return;

        // Taking the point that far below the middle as the new centre lifts the destination by
        // the same amount, in the example from -560 to -500, level with the top of the bar.
        center.Init(map.PointAt(new Vector2(0, -sunkBy)));
        mapLayer.SetMapToLocation(center);
    }
}
