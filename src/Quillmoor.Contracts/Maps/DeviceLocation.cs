namespace Quillmoor.Contracts;

/// <summary>One reading of the device's position. The altitude is in metres.</summary>
public readonly record struct DeviceLocation(GeoPoint Position, float Altitude, bool IsLocationServiceEnabled = true);
