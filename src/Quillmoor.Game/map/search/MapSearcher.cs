/*
 * Carries a search from the submitted text to the chosen place. The text goes to the geocoder with
 * the current position, and the answer comes back through a callback that rebuilds the list, one
 * row for each feature. A pressed row reports its location here, which moves the map and closes
 * the panel.
 */
namespace Quillmoor.Game;

/// <summary>The map's search field and the list of what it finds.</summary>
public sealed partial class MapSearcher : Component
{
    private SceneObject results = null!;
    private SceneObject content = null!;
    private SceneObject noResultsWarning = null!;
    private MapLayer mapLayer = null!;
    private TextField userInput = null!;
    private ForwardGeocodeRequest? resource;

    public void HandleUserInput(string searchString)
    {
        if (searchString.Length == 0)
            return;

        resource = new ForwardGeocodeRequest(searchString, LocationManager.sharedInstance.locationProvider.CurrentLocation.Position);
        Services.Get<IGeocoder>().Forward(resource, HandleGeocoderResponse);
    }

    public void HandleGeocoderResponse(GeocodeResponse? answer)
    {
        // The callback may come after this component was destroyed.
        if (IsDestroyed)
            return;

        // A null answer is treated as an empty one, so the note appears.
        var features = answer?.Features ?? [];
        content.DestroyChildren();
        // Three rows give 216 + 3 * 164 = 708, and six or more stay at 216 + 5.5 * 164 = 1118.
        results.Height = ResultsHeight(features.Count);
        Expand();
        noResultsWarning.Active = features.Count == 0;
        foreach (var feature in features)
        {
            var location = new LocationData();
            location.Init(feature.Center);
            location.locationName = feature.PlaceName;
            LocationManager.sharedInstance.locationCache.AddLocationNameToCache(location.latitude, location.longitude, feature.PlaceName);
            content.Instantiate(MapSearcherResult.Template()).Init(location, this);
        }
    }

    public void Expand()
    {
        results.Active = true;
        FitField();
        results.Require<ScrollView>().Offset = Vector2.Zero;
    }

    public void Retract()
    {
        results.Active = false;
        userInput.Text = "";
        userInput.Blur();
        // Text and focus must be gone by now, or FitField would choose the working width.
        FitField();
    }

    public void ResultSelected(LocationData locationData)
    {
        mapLayer.SetMapToLocation(locationData);
        Retract();
    }
}
