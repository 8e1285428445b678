/*
 * Creates one start button for each enemy entrance and clears the whole set once any of them is
 * pressed. OnPathsSetUp must have taken the start positions and the map's size first, or there is
 * nothing to create buttons for. The list of buttons also serves as the record of whether they are
 * displayed.
 */
namespace Quillmoor.Game.TD;

/// <summary>Shows a start button for every place where enemies enter, whenever a wave waits.</summary>
public sealed class TDUI_StartWaveButtonDelegator : Component
{
    private readonly List<TDUI_StartWaveButton> startWaveButtons = [];
    private List<Vector2> startPositions = [];
    private Rect mapBounds;

    public bool isDisplayingStartWaveButtons => startWaveButtons.Count > 0;

    public void OnPathsSetUp()
    {
        GameLog.Info("OnGameInitialized");
        startPositions = AIManager.Instance.startPositions;
        mapBounds = new Rect(Vector2.Zero, TowerDefenseGameManager.Instance.MapSize);
    }

    public void DisplayStartWaveButtons(EnemyWave wave)
    {
        // A repeated call would otherwise lay a second set of buttons over the first.
        if (isDisplayingStartWaveButtons)
        {
            return;
        }

        foreach (var start in startPositions)
        {
            var button = Owner.Instantiate(TDUI_StartWaveButton.Template());
            button.Init(start, mapBounds, OnStartWaveButtonPressed);
            startWaveButtons.Add(button);
        }
    }

    public void OnStartWaveButtonPressed(TDUI_StartWaveButton button)
    {
        // The pressed button leaves the list first, because it destroys itself after shrinking;
        // the rest go at once.
        startWaveButtons.Remove(button);
        startWaveButtons.ForEach(other => other.Owner.Destroy());
        startWaveButtons.Clear();
    }

    protected override void OnStart() => AIManager.Instance.OnPostPathsSetUp += OnPathsSetUp;

    /// <summary>
    /// The manager may be gone before this object, hence the check that it is alive.
    /// </summary>
    protected override void OnDestroy() => AIManager.Instance.IfAlive()?.OnPostPathsSetUp -= OnPathsSetUp;
}
