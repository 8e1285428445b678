namespace Quillmoor.Game.TD;

/// <summary>The asset bundles of the match. They list their assets by file name, and read the content only when one is asked for.</summary>
public static class TDBundles
{
    private const string Prefix = "activegame";
    private const string Maps = "maps";
    private const string Enemies = "enemies";

    public static IEnumerable<string> Paths => [$"{Prefix}/{Maps}", $"{Prefix}/{Enemies}"];

    /// <summary>Null for the path of any other bundle.</summary>
    public static AssetBundle? Open(string path) => path switch
    {
        $"{Prefix}/{Maps}" => List(path, "maps", name => TDContent.Current.Maps[name]),
        $"{Prefix}/{Enemies}" => List(path, "waves", name => TDContent.Current.WaveSets[name]),
        _ => null,
    };

    public static MapTemplate? LoadMap(string name) => AssetManager.GetAsset<MapTemplate>(Maps, name, Prefix);

    public static EnemySpawnParameters? LoadWaves(string name) => AssetManager.GetAsset<EnemySpawnParameters>(Enemies, name, Prefix);

    private static AssetBundle List(string path, string folder, Func<string, object> load)
    {
        var bundle = new AssetBundle(path);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Folders.Streaming, "towerdefense", folder), "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            bundle.Add(name, () => load(name));
        }

        return bundle;
    }
}
