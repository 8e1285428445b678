/*
 * Draws one news item as a pressable card with title, date and a mark for unread items. Init must
 * run before a press, since it stores the item and the dashboard that Pressed uses. A press opens
 * the story, records it as read and then refreshes both this card's mark and the dashboard badges.
 */
namespace Quillmoor.Game;

/// <summary>One headline of the news. Pressing it opens the story and marks it as read.</summary>
public sealed class NewsElement : Component
{
    private Label title = null!;
    private Label dateText = null!;
    private SceneObject newIcon = null!;
    private DashboardLayer _dashboardLayer = null!;
    private NewsArcheType _newsArchetype = null!;

    public static NewsElement Template() => Prefab.Of<NewsElement>(element => Kit.Card(
        Kit.Row(
            Kit.Disc(Palette.Sand, 144).Holding(Kit.Icon("news", 100)),
            Kit.Column(Kit.Heading().Left().As(out element.title), Kit.Caption().Left().As(out element.dateText)).Spaced(4).Flexible(),
            Kit.Icon("right", 56).Colored(Palette.Brass)).Spaced(1.5f * Kit.Gap),
        NewMark.Template().At(Anchor.TopLeft, 8, -12).As(out element.newIcon)).Padded(2 * Kit.Gap).Pressable(element.Pressed));

    public void Init(DashboardLayer dashboardLayer, NewsArcheType newsArchetype)
    {
        (_dashboardLayer, _newsArchetype) = (dashboardLayer, newsArchetype);
        SetTitle(newsArchetype.title);
        SetDateText(newsArchetype.createTime);
        SetNewIcon(!User.sharedInstance.IsNewsRead(newsArchetype.id));
    }

    public void SetTitle(string text) => title.Text = text;

    public void SetDateText(DateTime date) => dateText.Text = "Date: " + GameManager.sharedInstance.GetRelativeTime(date);

    public void SetNewIcon(bool isNew) => newIcon.Active = isNew;

    public void Pressed()
    {
        // If no popup can be created the item stays unread, because the player has not seen the
        // story.
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<NewsInfoFullScreenPopup>(true) is not { } story)
            return;

        story.Setup(_newsArchetype);
        User.sharedInstance.MarkNewsRead(_newsArchetype.id);
        // Asks the user again instead of assuming success, so the mark matches the stored state.
        // The badges are refreshed last, after the item has been recorded as read.
        SetNewIcon(!User.sharedInstance.IsNewsRead(_newsArchetype.id));
        _dashboardLayer.UpdateAllDashboardTrayButtonBadgeIcons();
    }
}
