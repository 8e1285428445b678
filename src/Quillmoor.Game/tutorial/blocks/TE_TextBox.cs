namespace Quillmoor.Game;

/// <summary>A box of text that is shown while a step uses it.</summary>
public sealed class TE_TextBox(SceneObject uiContainer) : ShownBlock
{
    public override void SetAsTutorialElement_Show() => uiContainer.SetActive(true);

    public override void UnsetAsTutorialElement() => uiContainer.SetActive(false);
}
