namespace Quillmoor.Game;

/// <summary>A prepared piece of interface that tutorial steps switch on and off.</summary>
public abstract class TutorialBlock : Component, ITutorialElement
{
    /// <summary>The action of every block that has only one.</summary>
    public const int TUT_ACTION_INDEX_SHOW = 0;

    public List<Action> SetTutorialActions { get; set; } = [];

    public abstract void InitSetTutorialActions();

    public virtual void SetTutorialElement(int actionIndex) => SetTutorialActions[actionIndex]();

    public abstract void UnsetAsTutorialElement();

    protected override void OnCreate() => InitSetTutorialActions();
}
