/*
 * Runs one legend row, from a tap to the legend and from the locate button through a geocoder to
 * the map. Init must come first, since the handlers use the legend and index that it stores. A tap
 * flips the row and reports it, while locating reports two switches, asks for places of this
 * category near the device and moves the map when the answer arrives. Two lists at the end give
 * the tutorial base class its conditions and looks.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>One row of the legend: the switch of a category, and a button that finds the nearest place of it.</summary>
public sealed partial class PoiLegendRecord : TutorialConstrainedElement
{
    private PoiLegend poiLegend = null!;
    private Label text = null!;
    private SceneObject onImage = null!;
    private SceneObject offImage = null!;
    private Image icon = null!;
    private Button button = null!;
    private Button locateButton = null!;
    private SceneObject pointerImageGO = null!;

    /// <summary>The category, or <see cref="PoiLegendSettings.ALL"/>.</summary>
    public int Index { get; private set; }

    public bool Active
    {
        // The on disc itself holds the state, so there is no separate field to keep in step.
        // Setting it neither tells the legend nor plays a sound; Pressed does both.
        get => onImage.Active;
        set => (onImage.Active, offImage.Active) = (value, !value);
    }

    private string DisplayName =>
        LocalizationManager.Localize(Index == PoiLegendSettings.ALL ? "All" : LocationFlagManager.GetFlagNameByPoiIndex(Index));

    public void Init(PoiLegend legend, int index, bool active)
    {
        (poiLegend, Index, Active) = (legend, index, active);
        text.Text = DisplayName;
        icon.Owner.Active = locateButton.Owner.Active = index != PoiLegendSettings.ALL;
        if (index == PoiLegendSettings.ALL)
            return;

        icon.Sprite = LocationFlagManager.GetIcon(index);
        locateButton.Owner.Name = $"Locate{index}";
    }

    public void Pressed()
    {
        Active = !Active;
        poiLegend.OnLegendRecordPressed(Index, Active);
        AudioManager.PlayEffect(Active ? SoundEffectType.ButtonAppear : SoundEffectType.ButtonClose);
    }

    public void PressedLocateButton()
    {
        if (Index == PoiLegendSettings.ALL)
            return;

        GameLog.Info($">>> PressedLocateButton: {DisplayName}");
        // The call for all comes first, so that the one for this category has the last word.
        poiLegend.OnLegendRecordPressed(PoiLegendSettings.ALL, false);
        poiLegend.OnLegendRecordPressed(Index, true);
        var device = LocationManager.sharedInstance.locationProvider.CurrentLocation.Position;
        var request = new ForwardGeocodeRequest(DisplayName, device, [ForwardGeocodeRequest.PoiType]);
        Services.Get<IGeocoder>().Forward(request, OnGeocoderResponse);
    }

    public void OnGeocoderResponse(GeocodeResponse? answer)
    {
        GameLog.Info($">>> LOCATE RESPONSE: {JsonConvert.SerializeObject(answer, Formatting.Indented)}");
        // The row may be gone by the time the answer comes, and a null answer or one without
        // features leaves the map alone. Otherwise the first feature is taken as the nearest.
        if (IsDestroyed || answer?.Features is not [var nearest, ..])
            return;

        var location = new LocationDataShort();
        location.Init(nearest.Center);
        poiLegend.mapLayer.SetMapToLocation(location);
        // Checked first, because toggling a closed legend would open it.
        if (poiLegend.expansion.Active)
            poiLegend.ToggleExpansion();
    }

    public bool RequirementsToHighlight() => Index == SquireDeployTutorial.TARGET_POI_INDEX && !PoiLegendSettings.AreUnlocked;

    /// <summary>
    /// Listed in the same order as the looks below. While points are locked, the target row meets
    /// the first two and another row the last two; once unlocked, only the third holds.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions =
        [RequirementsToHighlight, () => !PoiLegendSettings.AreUnlocked, () => !RequirementsToHighlight()];

    protected override void SetVisuallyChangeActions() => visuallyChangeActions =
    [
        () => SetLook(usable: true, pointedAt: true),
        () => SetLook(usable: false, pointedAt: false),
        () => SetLook(usable: true, pointedAt: false),
    ];

    private void SetLook(bool usable, bool pointedAt)
    {
        button.Interactable = usable;
        locateButton.Interactable = usable && !pointedAt;
        pointerImageGO.Active = pointedAt;
        Owner.Require<CanvasGroup>().Alpha = usable ? 1 : 0.55f;
    }
}
