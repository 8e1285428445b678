/*
 * Shows one news story with title, date and scrolling text beneath the masthead shared with the
 * news list. Template creates the labels, and Setup fills them from the item that a pressed
 * NewsElement passes in.
 */
namespace Quillmoor.Game;

/// <summary>One story of the news.</summary>
public sealed class NewsInfoFullScreenPopup : FullScreenPopup
{
    private Label newsTitle = null!;
    private Label dateText = null!;
    private Label newsContent = null!;

    public static NewsInfoFullScreenPopup Template() => Kit.Popup<NewsInfoFullScreenPopup>(popup =>
    [
        NewsFullScreenPopup.Masthead(),
        Kit.Column(Kit.Text(size: 68).Bold().Colored(Palette.Walnut).As(out popup.newsTitle), Kit.Caption().As(out popup.dateText))
            .Spaced(4),
        Kit.Box(Palette.Cream).Bordered(Palette.Sand, 4).Tall(800).Holding(
            Kit.ScrollList(out _, Kit.Text(size: 44).Aligned(Anchor.TopLeft).As(out popup.newsContent)).Fill(Kit.Gap)),
        Kit.CloseButton(popup),
    ]);

    /// <summary>
    /// Copies the values into the labels once, so later changes to the item do not show until Setup
    /// runs again.
    /// </summary>
    public void Setup(NewsArcheType newsArchetype)
    {
        SetTitle(newsArchetype.title);
        SetDate(newsArchetype.createTime);
        SetContent(newsArchetype.content);
    }

    public void SetTitle(string title) => newsTitle.Text = title;

    public void SetDate(DateTime date) => dateText.Text = GameManager.sharedInstance.GetRelativeTime(date);

    public void SetContent(string content) => newsContent.Text = content;
}
