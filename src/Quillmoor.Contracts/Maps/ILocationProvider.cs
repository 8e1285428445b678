namespace Quillmoor.Contracts;

/// <summary>Tells where the device is.</summary>
public interface ILocationProvider
{
    DeviceLocation CurrentLocation { get; }

    /// <summary>Raised on the main loop with every reading, also while the device stands still.</summary>
    event Action<DeviceLocation>? LocationUpdated;
}
