/*
 * Lists the available news as cards under a masthead, which the single-story page reuses. Template
 * builds the page with an empty list and a hidden note, and Setup then adds one card per item or
 * shows the note.
 */
namespace Quillmoor.Game;

/// <summary>The list of news.</summary>
public sealed class NewsFullScreenPopup : FullScreenPopup
{
    private SceneObject newsElementContainer = null!;
    private SceneObject noNewsNote = null!;

    public static NewsFullScreenPopup Template() => Kit.Sheet<NewsFullScreenPopup>(popup =>
    [
        Kit.Title("News"),
        Masthead(),
        Kit.ScrollList(out popup.newsElementContainer, Kit.EmptyNote("news", "No news is good news.").Hidden().As(out popup.noNewsNote)),
        Kit.CloseButton(popup),
    ]);

    public static SceneObject Masthead() => Kit.Column(
        Kit.Row(Kit.Icon("paw", 56), Kit.Text("The Quillmoor Squeak", 56).Bold().OneLine(), Kit.Icon("paw", 56)),
        Kit.Box(Palette.Ink, 0).Tall(7),
        Kit.Box(Palette.Ink, 0).Tall(3)).Spaced(6).Padded(Insets.Symmetric(Kit.Gap, 0)).Named("Masthead");

    /// <summary>
    /// Call once per popup: cards are added without removing earlier ones, so a second call would
    /// repeat the list.
    /// </summary>
    public void Setup(DashboardLayer dashboardLayer)
    {
        var news = GameManager.sharedInstance.availableNews;
        noNewsNote.Active = news.Count == 0;
        foreach (var item in news)
            newsElementContainer.Instantiate(NewsElement.Template()).Init(dashboardLayer, item);
    }
}
