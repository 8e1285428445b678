namespace Quillmoor.Game;

/// <summary>Something that stands on the map. Its parent lies on the middle of the map view.</summary>
public abstract class MapMarker : TutorialConstrainedElement
{
    /// <summary>How near two markers must be to fan out. It reaches further north and south, since markers are tall.</summary>
    private static readonly Vector2 CloseReach = new Vector2(3, 12) * MapView.UnitsPerWorldUnit;

    public MapView map = null!;
    public readonly List<MapMarker> nearbyMarkers = [];
    public List<MapMarker> nearbyAndThisMarkerSortedFromLeftToRight = [];

    public static int MarkerSorter(MapMarker left, MapMarker right) =>
        (left.Owner.LocalPosition.X, left.Owner.SiblingIndex).CompareTo((right.Owner.LocalPosition.X, right.Owner.SiblingIndex));

    public abstract LocationDataShort GetLocation();

    /// <summary>Gives the edge pointer to this marker its border and picture.</summary>
    public virtual void DressPointer(MapMarkerPointer pointer)
    {
    }

    public bool IsCloseToMarker(MapMarker comparisonMarker) =>
        ((comparisonMarker.Owner.LocalPosition - Owner.LocalPosition) / CloseReach).Length() < 1;

    /// <summary>Leans the marker about its foot, by its place among its neighbours, so that they spread like a hand of cards.</summary>
    public void SeparateFromNearbyMarkers()
    {
        if (nearbyMarkers.Count == 0)
            return;

        nearbyAndThisMarkerSortedFromLeftToRight = [.. nearbyMarkers, this];
        nearbyAndThisMarkerSortedFromLeftToRight.Sort(MarkerSorter);
        float spread = 5 * nearbyMarkers.Count + 20;
        Owner.Rotation = spread - 2 * spread * nearbyAndThisMarkerSortedFromLeftToRight.IndexOf(this) / nearbyMarkers.Count;
    }

    /// <summary>Call this late in the frame, when the map has stopped moving.</summary>
    protected void PlaceAt(GeoPoint point) => Owner.LocalPosition = map.PositionOf(point);
}
