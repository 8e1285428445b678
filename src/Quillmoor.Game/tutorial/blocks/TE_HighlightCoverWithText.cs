namespace Quillmoor.Game;

/// <summary>A highlight with a few words beside its hole.</summary>
public sealed class TE_HighlightCoverWithText : TE_HighlightCover
{
    public Label infoText = null!;

    public override void SetAsTutorialElement_Show()
    {
        base.SetAsTutorialElement_Show();
        infoText.Enabled = true;
    }

    public override void UnsetAsTutorialElement()
    {
        base.UnsetAsTutorialElement();
        infoText.Enabled = false;
    }
}
