/*
 * Builds a menu layer with one SquireDisplay per squire above a search field and a list of places.
 * Refresh rebuilds the squire rows from the user's list. The end of an edit in the field empties
 * the place list, OnLocationSearchResponseResponse fills it with entries that are handed this
 * layer, and SendSquire empties it again.
 */
namespace Quillmoor.Game;

/// <summary>A menu layer that lists every squire with its state. No menu entry leads to it.</summary>
public sealed class SquireLayer : LayerManager
{
    private SceneObject squireDisplayContainer = null!;
    private TextField searchField = null!;
    private SceneObject searchResultDisplayContainer = null!;

    public static SquireLayer Template() => Prefab.Of<SquireLayer>(layer => Kit.Box(Palette.Parchment, 0).Fill()
        .InColumn(
            Kit.Title("Squires"),
            Kit.Column().As(out layer.squireDisplayContainer),
            Kit.TextField(out layer.searchField, "Search for a destination"),
            Kit.ScrollList(out layer.searchResultDisplayContainer))
        .Padded(new Insets(2 * Kit.Gap, Kit.StatusBarHeight + 2 * Kit.Gap, 2 * Kit.Gap, Kit.MenuBarHeight)));

    public override void Refresh()
    {
        base.Refresh();
        // Without this each refresh would add a second set of rows below the first.
        squireDisplayContainer.DestroyChildren();
        foreach (var squire in User.sharedInstance.squires)
            squireDisplayContainer.Instantiate(SquireDisplay.Template()).Init(squire);
    }

    public void OnLocationSearch(string text)
    {
        GameLog.Info($"OnLocationSearch{text}");
        searchResultDisplayContainer.DestroyChildren();
    }

    public void OnLocationSearchResponseResponse(List<LocationData> searchResults)
    {
        GameLog.Info("SearchResultsReceived");
        foreach (var place in searchResults)
        {
            GameLog.Info($"OnLocationSearchResponseResponse : {place.locationName}");
            // Entries are appended to those already listed; the clearing is left to
            // OnLocationSearch and SendSquire.
            searchResultDisplayContainer.Instantiate(SearchResultDisplay.Template(this)).Init(place);
        }
    }

    public void SendSquire(LocationData locationData)
    {
        searchResultDisplayContainer.DestroyChildren();
        GameLog.Info($"SEND SQUIRE {locationData.locationName}");
    }

    public override void InfoButtonPressed()
    {
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.SHOP;

    protected override void OnStart()
    {
        base.OnStart();
        // Template has to have stored the field by now, since the handler is attached to that very
        // object.
        searchField.EditEnded += OnLocationSearch;
    }
}
