/*
 * Lists the active missions and reopens the one whose id MissionSelectElement.Pressed saved in
 * OpenedMissionId. Refresh in the base class calls InstantiateAllCurrentMissions after clearing
 * the old rows.
 */
namespace Quillmoor.Game;

/// <summary>The missions under way. The row that was left open opens again.</summary>
public sealed class CurrentMissionsTab : MissionsTab
{
    public const string OPENED_CURRENT_MISSION_INDEX_KEY = "OpenedCurrentMissionIndex";
    /// <summary>
    /// Stands for no open row; Pressed writes it when a row is closed.
    /// </summary>
    public const int OPENED_CURRENT_MISSION_INDEX_DEFAULT_VALUE = -1;

    public static int OpenedMissionId
    {
        get => StoredSettings.GetInt(OPENED_CURRENT_MISSION_INDEX_KEY, OPENED_CURRENT_MISSION_INDEX_DEFAULT_VALUE);
        set => StoredSettings.SetInt(OPENED_CURRENT_MISSION_INDEX_KEY, value);
    }

    public static CurrentMissionsTab Template() =>
        Page<CurrentMissionsTab>(Type.CurrentMissions, "No mission is under way. The whole story is on the next page.");

    public List<MissionSelectElement> GetMissionSelectElements() => missionSelectElements;

    protected override void InstantiateAllCurrentMissions()
    {
        AddRows(Quests.GetAllActiveMissions(), areCurrent: true);
        // A saved mission that is no longer listed gives null from Find, and nothing opens.
        if (TutorialManager.HasCompleted(CompletedTutorials.FirstTutorialIndex.JournalInfo))
            missionSelectElements.Find(row => row.GetMission().id == OpenedMissionId)?.ForceExpand();
    }
}
