/*
 * Opens a fixed list of asset bundles and looks up assets in them, and also serves registered
 * sprites by name. Loading runs either at once or through one routine per bundle; both begin with
 * BeginLoad, open files through OpenBundle and record success in CountLoaded. They differ on
 * failure: the immediate load counts a failed bundle as done, while the routine version leaves it
 * uncounted and calls ReportFailure. Lookups return null until a load has reached its total.
 */
namespace Quillmoor.Game;

/// <summary>Loads the asset bundles and hands out what they hold. A failed lookup gives null, never an exception.</summary>
public sealed class AssetManager : LongLived<AssetManager>
{
    private const string GRAPHICS_PREFIX = "graphics";
    private const string REGISTERED_SPRITES_FOLDER = "registered";
    private const string ASSET_VERSION_KEY = "assetVersion";

    public float currentProgress;
    public float totalProgress;
    public List<string> assetBundlePaths = [];

    /// <summary>In the order in which they finished loading.</summary>
    public List<AssetBundle> assetBundles = [];

    /// <summary>Sprites that are asked for by name alone.</summary>
    public Dictionary<string, Sprite?> managedAssets = [];
    public bool loadAssetsAtStart = true;
    /// <summary>
    /// Starts with an empty handler so that it can be raised without a null check. The value passed
    /// is the finished share of the bundles, up to 1.
    /// </summary>
    public event Action<float> onLoadingProgressUpdated = delegate { };

    /// <summary>
    /// Stays true once a load has completed; BeginLoad does not clear it, so lookups during a
    /// reload pass the check and search the bundles opened so far.
    /// </summary>
    private bool _isInitialized;
    private bool hasReportedFailure;

    public static bool isInitialized => sharedInstance.IsAlive() && sharedInstance._isInitialized;

    public static AssetManager Template()
    {
        string[] graphics =
        [
            "traps", "cheeses", "mice/transparent", "mice/background", "ranks", "premium", "questcomponents", "custom", "quest",
            "missions", "achievementicons", "briefimages", "markerpointers", "pois",
        ];

        var manager = Prefab.Of<AssetManager>();
        manager.assetBundlePaths = [.. graphics.Select(bundle => $"{GRAPHICS_PREFIX}/{bundle}"), .. TD.TDBundles.Paths];
        // Sprites are loaded here, while the template is built. If the folder cannot be opened,
        // managedAssets stays empty and lookups by name log a warning.
        if (AssetBundle.LoadArt(REGISTERED_SPRITES_FOLDER) is { } registered)
            manager.managedAssets = registered.AssetNames.ToDictionary(name => name, registered.Load<Sprite>);
        return manager;
    }

    /// <summary>A registered sprite, by its exact name.</summary>
    public static Sprite? GetAsset(string assetName)
    {
        if (!CheckInitialized())
            return null;

        var sprite = sharedInstance.managedAssets.GetValueOrDefault(assetName);
        if (sprite is null)
            GameLog.Warning($"Invalid Asset name or null value from managed assets: {assetName}");
        return sprite;
    }

    public static T? GetAsset<T>(string bundleName, string assetName, string bundleNamePrefix) where T : class
    {
        if (!CheckInitialized())
            return null;

        // Bundle and asset names are lowered, but the prefix is used as given. GetGraphic("Traps",
        // "Big") looks for a bundle named "graphics/traps" or "traps" and then loads "big" from
        // it. The first match in loading order wins.
        string name = bundleName.ToLowerInvariant();
        string prefixedName = $"{bundleNamePrefix}/{name}";
        var bundle = sharedInstance.assetBundles.Find(bundle => bundle.Name == prefixedName || bundle.Name == name);
        if (bundle is null)
            GameLog.Warning($"Invalid bundle name: {name}");
        return bundle?.Load<T>(assetName.ToLowerInvariant());
    }

    /// <summary>A sprite from one of the graphics bundles.</summary>
    public static Sprite? GetGraphic(string bundleName, string assetName) => GetAsset<Sprite>(bundleName, assetName, GRAPHICS_PREFIX);

    /// <summary>Loads every bundle now, passing over those that fail, and reports to nobody.</summary>
    public static void LoadAssetBundleFromFile()
    {
        var manager = sharedInstance;
        manager.BeginLoad();
        // Replaces the whole handler chain, so anyone who wants progress from a later load has to
        // subscribe again after this call.
        manager.onLoadingProgressUpdated = delegate { };
        foreach (string path in manager.assetBundlePaths)
            manager.CountLoaded(OpenBundle(path));
    }

    public static void LoadAssetBundleFromFileAsync()
    {
        var manager = sharedInstance;
        manager.BeginLoad();
        foreach (string path in manager.assetBundlePaths)
            manager.StartRoutine(manager.LoadLater(path));
    }

    /// <summary>Assets that have been handed out stay valid.</summary>
    public static void UnloadAllAssetBundles() => sharedInstance.assetBundles.Clear();

    public static long GetLocalAssetVersionNumber() => StoredVersion.Get(ASSET_VERSION_KEY);

    public static void SetLocalAssetVersionNumber(long version) => StoredVersion.Set(ASSET_VERSION_KEY, version);

    protected override void OnCreateShared()
    {
        // Runs as the shared instance is created, so loadAssetsAtStart must be switched off before
        // then if the load is to go through the routines.
        if (loadAssetsAtStart)
            LoadAssetBundleFromFile();
    }

    protected override void OnDestroyShared() => assetBundles.Clear();

    private static bool CheckInitialized()
    {
        if (!isInitialized)
            GameLog.Warning("The asset manager hasn't been initialized! Please initialize it first using Load asset method.");
        return isInitialized;
    }

    private static AssetBundle? OpenBundle(string path)
    {
        try
        {
            // Tower defense bundles get the first try; a null from there falls back to the
            // ordinary art. Only file and access errors become null, and other exceptions reach
            // the caller.
            return TD.TDBundles.Open(path) ?? AssetBundle.LoadArt(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning(failure.Message);
            return null;
        }
    }

    private void BeginLoad()
    {
        // Old routines are stopped before the counters are reset; otherwise a bundle left from the
        // previous load would be added and counted in the new one.
        StopRoutines();
        UnloadAllAssetBundles();
        currentProgress = 0;
        totalProgress = assetBundlePaths.Count;
        hasReportedFailure = false;
    }

    private IEnumerable<Wait> LoadLater(string path)
    {
        // Waits a frame so that no bundle is opened inside the loop that starts the routines.
        yield return Wait.Frame;
        if (OpenBundle(path) is { } bundle)
            CountLoaded(bundle);
        else
            ReportFailure(path);
    }

    /// <summary>
    /// Null means a bundle that failed in the immediate load: it is not stored but still counts, so
    /// that load can complete. With 5 paths and one failure the immediate load ends at 5 / 5, while
    /// the routines stop at 4 / 5 = 0.8. The bundle is stored before the event is raised, so
    /// handlers can already use it.
    /// </summary>
    private void CountLoaded(AssetBundle? bundle)
    {
        if (bundle is not null)
            assetBundles.Add(bundle);
        currentProgress++;
        _isInitialized |= currentProgress >= totalProgress;
        onLoadingProgressUpdated(currentProgress / totalProgress);
    }

    // The progress will never reach 1, so the player needs a way out of the loading screen.
    private void ReportFailure(string path)
    {
        GameLog.Warning($"Failed to load asset:{path}");
        // Several bundles can fail in one load. Each failure is logged, but only the first opens a
        // message, and closing that message restarts the game.
        if (hasReportedFailure)
            return;

        hasReportedFailure = true;
        string message = LocalizationManager.Localize("Some of the game's files could not be loaded. Close this message to restart.");
        ErrorMessagePopup.Spawn(message)?.exitedPopupCallback += _ => GameManager.sharedInstance.RestartGame();
    }
}
