/*
 * Keeps the tracked types in a plain list, where AddTrackedMouse skips a type that is already
 * present.
 */
namespace Quillmoor.Game;

/// <summary>The types of the mice that the player has marked to track.</summary>
public sealed class TrackedMice : DataModel
{
    public List<int> trackedMiceIndexes = [];

    public static TrackedMice Create() => new();

    /// <summary>
    /// Keeps the caller's list itself, so later additions and removals show up there too, and
    /// duplicates in it remain.
    /// </summary>
    public void SetTrackedMice(List<int> trackedMiceIndexes) => this.trackedMiceIndexes = trackedMiceIndexes;

    public bool IsTrackedMouseIndex(int mouseIndex) => trackedMiceIndexes.Contains(mouseIndex);

    public void AddTrackedMouse(int mouseIndex)
    {
        if (!IsTrackedMouseIndex(mouseIndex))
            trackedMiceIndexes.Add(mouseIndex);
    }

    public void RemoveTrackedMouse(int mouseIndex) => trackedMiceIndexes.Remove(mouseIndex);
}
