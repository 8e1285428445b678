namespace Quillmoor.Game;

/// <summary>
/// Something whose look follows tutorial progress. A subclass lists conditions and, in the same order, visual changes; the change
/// of the first condition that holds is applied. One whose look never depends on tutorials overrides nothing.
/// </summary>
public abstract class TutorialConstrainedElement : Component
{
    protected List<Action> visuallyChangeActions = [];

    /// <summary>Absent until the element is initialised.</summary>
    protected List<Func<bool>>? meetsRequirementForVisualChangeFunctions;

    public event EventHandler? UpdatedVisuals;

    public virtual void Init()
    {
        SetAnyRequirementVariables();
        SetVisuallyChangeActions();
        SetMeetsRequirementForVisualChangeFunctions();
        DetermineVisualLook();
    }

    public void DetermineVisualLook()
    {
        if (TutorialManager.sharedInstance?.disableTutorials == true)
            return;

        int first = meetsRequirementForVisualChangeFunctions?.FindIndex(holds => holds()) ?? -1;
        if (first < 0)
            return;
        visuallyChangeActions[first]();
        UpdatedVisuals?.Invoke(this, EventArgs.Empty);
    }

    public void ForceUpdateVisualLook() => When(() => meetsRequirementForVisualChangeFunctions is not null, DetermineVisualLook);

    protected override void OnStart() => When(() => TutorialManager.isInstantiated, InitAndSetListeners);

    protected override void OnDestroy()
    {
        TutorialManager.TutorialCompletedMappingUpdated -= OnRequirementVariableUpdated;
        CompletedTutorials.LoadedPlayerData -= OnCompletedTutorialsInitialized;
    }

    protected virtual void OnRequirementVariableUpdated(object? sender, TutorialEventArgs args) => DetermineVisualLook();

    protected virtual void SetAnyRequirementVariables()
    {
    }

    protected virtual void SetVisuallyChangeActions() => visuallyChangeActions = [];

    protected virtual void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions = [];

    private void InitAndSetListeners()
    {
        TutorialManager.TutorialCompletedMappingUpdated += OnRequirementVariableUpdated;
        if (CompletedTutorials.isLoaded)
            Init();
        else
            CompletedTutorials.LoadedPlayerData += OnCompletedTutorialsInitialized;
    }

    private void OnCompletedTutorialsInitialized(object? sender, EventArgs args) => Init();
}
