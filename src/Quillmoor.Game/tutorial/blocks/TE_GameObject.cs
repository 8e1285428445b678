namespace Quillmoor.Game;

/// <summary>An object that is active while a step uses it.</summary>
public sealed class TE_GameObject(SceneObject tutorialGameObject) : ShownBlock
{
    public override void SetAsTutorialElement_Show() => tutorialGameObject.SetActive(true);

    public override void UnsetAsTutorialElement() => tutorialGameObject.SetActive(false);
}
