namespace Quillmoor.Game;

/// <summary>One section of the help: a few pages about one layer.</summary>
public sealed partial class InformationContainer : Component
{
    private PagedScrollView informationScrollView = null!;
    private int numPages;

    public string HelpSectionTitle { get; private set; } = "";

    public void Show()
    {
        Owner.SetActive(true);
        Setup();
    }

    /// <summary>Returns to the first page.</summary>
    public void Setup() => informationScrollView.SetupNavIcons(numPages);

    public void Hide() => Owner.SetActive(false);
}
