namespace Quillmoor.Engine;

/// <summary>A named group of content. Names are compared without regard to case.</summary>
public sealed class AssetBundle(string name)
{
    private readonly Dictionary<string, Func<object?>> assets = new(StringComparer.OrdinalIgnoreCase);

    public string Name => name;
    public IEnumerable<string> AssetNames => assets.Keys;

    /// <summary>The pictures in and below a folder of the art, such as "graphics/traps"; null if there is no such folder.</summary>
    public static AssetBundle? LoadArt(string folder)
    {
        string root = Path.Combine(Folders.Streaming, "art", folder);
        if (!Directory.Exists(root))
            return null;
        var bundle = new AssetBundle(folder);
        foreach (string file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
        {
            string asset = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
            bundle.Add(asset, () => Art.Get($"{folder}/{asset}"));
        }

        return bundle;
    }

    public void Add(string assetName, Func<object?> load) => assets[assetName] = load;

    /// <summary>Finds an asset by its name, or by a path that ends in its name, with or without an extension.</summary>
    public T? Load<T>(string assetName) where T : class
    {
        for (string rest = assetName; ; rest = rest[(rest.IndexOf('/') + 1)..])
        {
            if (assets.TryGetValue(rest, out var load) || assets.TryGetValue(Path.ChangeExtension(rest, null), out load))
                return load() as T;
            if (!rest.Contains('/'))
                return null;
        }
    }
}
