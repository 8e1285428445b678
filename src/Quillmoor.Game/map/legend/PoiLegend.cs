/*
 * Opens and closes the list of categories and passes each switch on to the stored settings and the
 * markers on the map. OnStart adds the row for all categories at once, then a routine adds one row
 * per category when the tutorial manager is ready. While the list is open, the map beneath it
 * cannot be dragged.
 */
namespace Quillmoor.Game;

/// <summary>The list of place categories with their switches, and the button that opens it.</summary>
public sealed partial class PoiLegend : Component
{
    /// <summary>
    /// Holds the category rows only, in index order; the row for ALL is left out.
    /// </summary>
    public readonly List<PoiLegendRecord> records = [];
    public SceneObject showButton = null!;
    public SceneObject closeButton = null!;
    public SceneObject expansion = null!;
    public SceneObject content = null!;
    public MapLayer mapLayer = null!;
    public Action ExpansionPressed = () => { };
    public Action LegendRecordPressed = () => { };

    public void ShowExpansion(bool value) => (expansion.Active, showButton.Active) = (value, !value);

    public void ToggleExpansion()
    {
        ShowExpansion(!expansion.Active);
        // The panel has already been switched here, so the map moves again exactly when the list
        // is closed.
        mapLayer.SetMapMovement(!expansion.Active);
        AudioManager.PlayEffect(expansion.Active ? SoundEffectType.ButtonMenu : SoundEffectType.ButtonClose);
        ExpansionPressed();
    }

    public void OnLegendRecordPressed(int index, bool active)
    {
        // Stored apart from the loop, because ALL has no entry in records.
        PoiLegendSettings.Store(index, active);
        // ALL matches every record, a category only its own.
        foreach (var record in records.Where(record => index == PoiLegendSettings.ALL || index == record.Index))
        {
            record.Active = active;
            PoiLegendSettings.Store(record.Index, active);
            LocationManager.sharedInstance.locationFlagManager.SetPoiMarkersVisible(active, record.Index);
        }

        LegendRecordPressed();
    }

    /// <summary>Switches a category on, whatever its switch said.</summary>
    public void ShowCategory(int index) => OnLegendRecordPressed(index, active: true);

    public void CenterMapOnClosestPoiOfType(int index)
    {
        var locations = LocationManager.sharedInstance;
        // Searches the cache only; if it has no such place, the map stays where it is.
        if (locations.locationCache.GetClosestPoiOfType(locations.GetLocationDataShort(), index) is not { } closest)
        {
            GameLog.Info("No POI found");
            return;
        }

        GameLog.Info($"No Local. Found Cached Point of interest. Centering now ({closest.latitude},{closest.longitude})");
        mapLayer.SetMapToLocation(closest);
    }

    protected override void OnStart()
    {
        content.Instantiate(PoiLegendRecord.Template()).Init(this, PoiLegendSettings.ALL, PoiLegendSettings.IsOn(PoiLegendSettings.ALL));
        StartRoutine(AddCategoryRecords());
    }

    private IEnumerable<Wait> AddCategoryRecords()
    {
        while (!TutorialManager.isInstantiated)
            yield return Wait.Frame;

        for (int index = 0; index < LocationFlagManager.NumFlags; index++)
        {
            records.Add(content.Instantiate(PoiLegendRecord.Template()));
            // The index fits because records starts empty and grows only here, by one each turn.
            records[index].Init(this, index, PoiLegendSettings.IsShown(index));
        }
    }
}
