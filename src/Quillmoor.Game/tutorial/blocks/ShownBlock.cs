namespace Quillmoor.Game;

/// <summary>A block whose one tutorial state is to be shown.</summary>
public abstract class ShownBlock : TutorialBlock
{
    public sealed override void InitSetTutorialActions() => SetTutorialActions = [SetAsTutorialElement_Show];

    public abstract void SetAsTutorialElement_Show();
}
