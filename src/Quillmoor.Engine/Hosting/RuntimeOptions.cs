using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quillmoor.Engine;

/// <summary>What a host gives the engine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The first one is loaded on the first frame.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public bool DeveloperMode { get; init; }

    /// <summary>Whether pictures and the like may be prepared on other threads and appear a little later.</summary>
    public bool LoadsInBackground { get; init; }
}
