namespace Quillmoor.Contracts;

/// <summary>How the device reaches the game service.</summary>
public enum NetworkReachability
{
    NotReachable,
    ViaMobileData,
    ViaLocalNetwork,
}
