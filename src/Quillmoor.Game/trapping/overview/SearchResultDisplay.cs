/*
 * Shows one found place as a row with its name, its travel time and a button that sends a squire
 * there. Template ties the row to a SquireLayer, and Init must supply the place before the button
 * is pressed, because SendSquire passes it on to that layer.
 */
namespace Quillmoor.Game;

/// <summary>One place found by the squire overview's search, with the time that a squire would take to get there.</summary>
public sealed class SearchResultDisplay : Component
{
    private SquireLayer squireLayer = null!;
    private LocationData locationData = null!;
    private Label placeName = null!;
    private Label travelTime = null!;

    public static SearchResultDisplay Template(SquireLayer squireLayer) => Prefab.Of<SearchResultDisplay>(row => Kit.Card(Kit.Row(
            Kit.Text(size: Kit.SmallText).Bold().Left().Flexible().As(out row.placeName),
            Kit.Amount("boot", out row.travelTime),
            Kit.Button("Send", row.SendSquire).AtLeast(width: 220).Tall(Kit.TargetSize)))
        .Padded(Insets.Symmetric(1.5f * Kit.Gap, 12)).Configure(_ => row.squireLayer = squireLayer));

    public void Init(LocationData value)
    {
        locationData = value;
        placeName.Text = value.locationName;
        // Worked out once, from the location that LocationManager gives at this moment. The c
        // format writes an hour and a half as 01:30:00.
        travelTime.Text = $"{Squire.GetTravelTime(value, LocationManager.sharedInstance.GetLocationDataShort()):c}";
    }

    public void SendSquire() => squireLayer.SendSquire(locationData);
}
