using Quillmoor.Backend;

namespace Quillmoor.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Where the player starts; otherwise where they last stood.</summary>
    public (double Latitude, double Longitude, double? Altitude)? Position { get; init; }

    /// <summary>An MBTiles file to play on in place of the generated world.</summary>
    public string? MapFile { get; init; }

    public bool Developer { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Without a window nothing is left to other threads, so that a run is repeatable.</summary>
    public bool Headless { get; init; }

    /// <summary>What stands between the game and its service: nothing, unless a test wants to disturb the traffic.</summary>
    public Func<EmbeddedServiceClient, IGameService> Network { get; init; } = client => client;
}
