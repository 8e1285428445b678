/*
 * Lists the finished missions as rows marked not current, so pressing one leaves the saved
 * CurrentMissionsTab.OpenedMissionId as it was.
 */
namespace Quillmoor.Game;

/// <summary>The missions that the player has finished.</summary>
public sealed class CompletedMissionsTab : MissionsTab
{
    public static CompletedMissionsTab Template() =>
        Page<CompletedMissionsTab>(Type.CompletedMissions, "The missions that you finish will be kept here.");

    protected override void InstantiateAllCurrentMissions() => AddRows(Quests.GetAllCompletedMissions(), areCurrent: false);
}
