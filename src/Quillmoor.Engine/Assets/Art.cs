namespace Quillmoor.Engine;

/// <summary>The pictures under the content folder's "art". Nothing is read until it is shown.</summary>
public static class Art
{
    private static readonly Dictionary<string, VectorSprite?> Sprites = [];

    /// <summary>The sprite at a path such as "ui/close"; null, with a warning, if there is none.</summary>
    public static Sprite? Get(string path)
    {
        var sprite = Find(path);
        if (sprite is null)
            GameLog.Warning($"Missing picture: {path}");
        return sprite;
    }

    /// <summary>Like <see cref="Get"/>, for a picture that may well be absent.</summary>
    public static Sprite? Find(string path)
    {
        lock (Sprites)
        {
            if (!Sprites.TryGetValue(path, out var sprite))
            {
                string file = Path.Combine(Folders.Streaming, "art", path + ".svg");
                Sprites[path] = sprite = File.Exists(file) ? new VectorSprite(file) : null;
            }

            return sprite;
        }
    }

    internal static void Trim()
    {
        foreach (var sprite in Sprites.Values)
            sprite?.Trim();
    }
}
