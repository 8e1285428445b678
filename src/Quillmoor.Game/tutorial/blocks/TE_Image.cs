namespace Quillmoor.Game;

/// <summary>A picture or a sheet of colour that is shown while a step uses it.</summary>
public sealed class TE_Image(Graphic tutorialImage) : ShownBlock
{
    public override void SetAsTutorialElement_Show() => tutorialImage.Enabled = true;

    public override void UnsetAsTutorialElement() => tutorialImage.Enabled = false;
}
