namespace Quillmoor.Game;

/// <summary>The legend's switches as they are stored.</summary>
public static class PoiLegendSettings
{
    /// <summary>The index of the switch for all categories.</summary>
    public const int ALL = -1;

    private const string KEY_PREFIX = "PoiLegendRecordActive";

    /// <summary>Whether onboarding has got far enough for points of interest to show.</summary>
    public static bool AreUnlocked => TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.POILegend);

    public static bool IsOn(int index) => StoredSettings.GetInt(KeyOf(index)) != 0;

    public static bool IsShown(int category) => IsOn(category) && AreUnlocked;

    public static void Store(int index, bool active) => StoredSettings.SetInt(KeyOf(index), active ? 1 : 0);

    private static string KeyOf(int index) => index == ALL ? $"{KEY_PREFIX}All" : $"{KEY_PREFIX}{index}";
}
