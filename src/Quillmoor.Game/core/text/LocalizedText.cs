namespace Quillmoor.Game;

/// <summary>Translates the text of the label beside it, as soon as the table is ready.</summary>
public sealed class LocalizedText : Component
{
    protected override void OnStart()
    {
        if (LocalizationManager.sharedInstance.IfAlive() is { isInitialized: false } manager)
            manager.OnInitialize += Translate;
        else
            Translate();
    }

    protected override void OnDestroy()
    {
        if (LocalizationManager.sharedInstance.IsAlive())
            LocalizationManager.sharedInstance.OnInitialize -= Translate;
    }

    private void Translate()
    {
        var label = Owner.Require<Label>();
        label.Text = LocalizationManager.Localize(label.Text);
    }
}
