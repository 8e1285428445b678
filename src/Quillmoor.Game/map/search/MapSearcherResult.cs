/*
 * Shows a found place as a pressable card with a pin and its name, and hands its location back to
 * the searcher when pressed.
 */
namespace Quillmoor.Game;

/// <summary>One place that a search has found.</summary>
public sealed class MapSearcherResult : Component
{
    private LocationData locationData = null!;
    private MapSearcher mapSearcher = null!;
    private Label text = null!;

    public static MapSearcherResult Template() => Prefab.Of<MapSearcherResult>(row =>
        Kit.Card(Kit.Row(Kit.Icon("pin"), Kit.Text().Left().Flexible().As(out row.text))).Pressable(row.OnClick));

    /// <summary>
    /// Must run before the row can be pressed, since OnClick uses both values.
    /// </summary>
    public void Init(LocationData locationData, MapSearcher mapSearcher)
    {
        (this.locationData, this.mapSearcher) = (locationData, mapSearcher);
        text.Text = locationData.locationName;
    }

    public void OnClick() => mapSearcher.ResultSelected(locationData);
}
