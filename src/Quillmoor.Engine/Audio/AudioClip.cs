using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>A sound. Its samples are synthesised in the background when a sound device first needs them.</summary>
public sealed class AudioClip(string name, SoundRecipe recipe)
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() => Synthesiser.Render(recipe)));

    public string Name => name;
    public SoundRecipe Recipe => recipe;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; } = recipe.Length();

    internal Task<float[]> Samples => samples.Value;

    /// <summary>The clip at a path under the content's "audio", such as "title_loop" or "towerdefense/shot".</summary>
    /// <exception cref="InvalidDataException">The recipe is faulty.</exception>
    public static AudioClip Load(string path) => Loaded.GetOrAdd(
        Path.GetFullPath(Path.Combine(Folders.Streaming, "audio", path + ".json")),
        file => new AudioClip(Path.GetFileNameWithoutExtension(file), RecipeFile.Read<SoundRecipe>(file, read => read.Validate())));

    /// <summary>Every clip directly in the content's "audio", or in one of its folders.</summary>
    public static AudioClip[] LoadAll(string folder = "") =>
        [.. RecipeFile.NamesIn(Path.Combine(Folders.Streaming, "audio", folder)).Select(clip => Load(Path.Combine(folder, clip)))];

    public override string ToString() => Name;
}
