namespace Quillmoor.Contracts;

/// <summary>Finds names for points and points for names. Answers come later, on the main loop; null means none was to be had.</summary>
public interface IGeocoder
{
    void Reverse(GeoPoint point, Action<GeocodeResponse?> callback);

    void Forward(ForwardGeocodeRequest request, Action<GeocodeResponse?> callback);
}
