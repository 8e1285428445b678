using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>A particle effect as it is written under content/effects.</summary>
public sealed record ParticleRecipe
{
    private static readonly ConcurrentDictionary<string, ParticleRecipe> Loaded = [];

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<ParticleLayer> Layers { get; init; }

    /// <summary>The name of the sound that goes with the effect, for whoever spawns it to play.</summary>
    public string? Sound { get; init; }

    /// <summary>Seconds until the last particle is gone.</summary>
    public float Duration => field > 0 ? field : field = Layers.Max(layer => layer.Duration);

    private static string Folder => Path.Combine(Folders.Streaming, "effects");

    /// <summary>The recipe at a path under the content's "effects", such as "MoneyCoinBlast" or "towerdefense/td-chips".</summary>
    /// <exception cref="InvalidDataException">The recipe is faulty.</exception>
    public static ParticleRecipe Load(string path) =>
        Loaded.GetOrAdd(Path.Combine(Folder, path + ".json"), file => RecipeFile.Read<ParticleRecipe>(file, read => read.Validate()));

    /// <summary>The names of the recipes directly in the content's "effects", or in one of its folders.</summary>
    public static IEnumerable<string> Names(string folder = "") => RecipeFile.NamesIn(Path.Combine(Folder, folder));

    private void Validate()
    {
        if (Layers.Count == 0)
            throw new FormatException("An effect needs at least one layer.");
        for (int i = 0; i < Layers.Count; i++)
        {
            if (Layers[i] is not { Size: > 0, Life: > 0, Count: > 0, Fade: > 0, Colors.Count: > 0, Variety: >= 0 and < 1 })
                throw new FormatException($"Layer {i} needs a size, life, count and fade above 0, a colour and a variety below 1.");
            if (Art.Find(Layers[i].Sprite) is null)
                throw new FormatException($"Layer {i} names the missing picture \"{Layers[i].Sprite}\".");
        }
    }
}
