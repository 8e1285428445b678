namespace Quillmoor.Game;

/// <summary>The map's search field and the list of what it finds.</summary>
public sealed class MapSearcher : Component
{
    private SceneObject results = null!;
    private SceneObject content = null!;
    private SceneObject noResultsWarning = null!;
    private MapLayer mapLayer = null!;
    private TextField userInput = null!;
    private ForwardGeocodeRequest? resource;

    public static MapSearcher Template(MapLayer mapLayer) => Prefab.Of<MapSearcher>(searcher =>
    {
        searcher.mapLayer = mapLayer;
        var field = Kit.TextField(out searcher.userInput, "Search for a place").Named("Search").Colored(Palette.Cream)
            .Holding(Kit.IconButton("search", () => searcher.HandleUserInput(searcher.userInput.Text), Tone.Main, 86).At(Anchor.Right, -12));
        searcher.userInput.Submitted += searcher.HandleUserInput;
        searcher.userInput.MaxLength = 32;
        return Kit.Group(
            field.DockTop(new Insets(1.5f * Kit.Gap, Kit.StatusBarHeight + Kit.Gap, Kit.TargetSize + 2.5f * Kit.Gap)),
            Kit.Panel(
                Kit.Row(Kit.Heading("Places found").Left().Flexible(), Kit.IconButton("close", searcher.Retract, Tone.Danger).Named("CloseSearch")),
                Kit.ScrollList(out searcher.content),
                Kit.EmptyNote("map", "No place of that name nearby. Try a street, or a kind of place such as Cafe.")
                    .At(Anchor.Center).Wide(800).As(out searcher.noResultsWarning))
                .Spaced(Kit.Gap / 2).DockTop(new Insets(1.5f * Kit.Gap, MapLayer.TopBarBottom, 1.5f * Kit.Gap)).Tall(1000)
                .Named("Results").Hidden().As(out searcher.results)).Fill();
    });

    public void HandleUserInput(string searchString)
    {
        if (searchString.Length == 0)
            return;

        resource = new ForwardGeocodeRequest(searchString, LocationManager.sharedInstance.locationProvider.CurrentLocation.Position);
        Services.Get<IGeocoder>().Forward(resource, HandleGeocoderResponse);
    }

    public void HandleGeocoderResponse(GeocodeResponse? answer)
    {
        if (IsDestroyed)
            return;

        var features = answer?.Features ?? [];
        content.DestroyChildren();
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
        results.Require<ScrollView>().Offset = Vector2.Zero;
    }

    public void Retract()
    {
        results.Active = false;
        userInput.Text = "";
    }

    public void ResultSelected(LocationData locationData)
    {
        mapLayer.SetMapToLocation(locationData);
        Retract();
    }
}
