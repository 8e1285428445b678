/*
 * Builds the story pages that mission rows and the one-mission screen show in a pager. Fill
 * empties a pager, then adds a page per brief from Template and hands it the picture path and two
 * texts through Init. CoverOf reads the same path as the first page, so a row's cover matches its
 * opening brief.
 */
namespace Quillmoor.Game;

/// <summary>One page of a mission's story: a picture with a line above and a line below.</summary>
public sealed class BriefElement : Component
{
    public const float PageWidth = 1000;
    public const float PageHeight = 700;

    /// <summary>The text that asks for no backing.</summary>
    private const string Blank = " ";

    private Image briefImage = null!;
    private Label topText = null!;
    private Label bottomText = null!;
    private Graphic topTextBackground = null!;
    private Graphic bottomTextBackground = null!;

    /// <summary>
    /// The inner group is inset by 5 and the outer corner is 5 larger than the clip, so the ink box
    /// shows as an even rim around the picture.
    /// </summary>
    public static BriefElement Template() => Prefab.Of<BriefElement>(page =>
        Kit.Box(Palette.Ink, Kit.Corner + 5).Sized(PageWidth, PageHeight).Holding(
            Kit.Group(
                Kit.Picture().Fitted(ImageFit.Cover).Fill().As(out page.briefImage),
                Line(out page.topText, out page.topTextBackground).DockTop(),
                Line(out page.bottomText, out page.bottomTextBackground).DockBottom()).Fill(5).Clipped(Kit.Corner)));

    /// <summary>A pager for briefs, with its arrows and dots.</summary>
    public static SceneObject Pager(out PagedScrollView pager) =>
        PagedScrollView.Template(PageWidth, PageHeight, arrowOutset: 10).Owner.As(out pager)
            .Set<PagedScrollView>(dots => dots.navIconColor = Palette.FadedInk);

    /// <summary>Replaces a pager's pages with a mission's briefs, and shows the first.</summary>
    public static void Fill(PagedScrollView pager, Mission mission)
    {
        var strip = pager.briefContent;
        strip.RemoveChildren();
        foreach (var (index, brief) in mission.briefInfos.Index())
            strip.Instantiate(Template()).Init(PathOf(mission, index), brief.topText, brief.bottomText);
        // Runs after the pages are in and takes the same count, so a mission with no briefs asks
        // for 0 icons.
        pager.SetupNavIcons(mission.briefInfos.Count);
    }

    public static Sprite? CoverOf(Mission mission) => mission.briefInfos.Count > 0 ? Load(PathOf(mission, 0)) : null;

    public void Init(string filepath, string topString, string bottomString)
    {
        briefImage.Sprite = Load(filepath);
        topText.Text = LocalizationManager.Localize(topString);
        bottomText.Text = LocalizationManager.Localize(bottomString);
        // The raw strings are compared, not the localized ones: a text of one space loses the dark
        // strip behind it.
        topTextBackground.Enabled = topString != Blank;
        bottomTextBackground.Enabled = bottomString != Blank;
    }

    /// <summary>
    /// Picture numbers start at 1 while the index starts at 0, so the first brief of mission 7 is
    /// mission7/pic-1.png.
    /// </summary>
    private static string PathOf(Mission mission, int index) => $"assets/graphics/briefimages/mission{mission.id}/pic-{index + 1}.png";

    private static Sprite? Load(string path) => AssetManager.GetGraphic("briefimages", path);

    private static SceneObject Line(out Label text, out Graphic background) =>
        Kit.Box(Palette.Night.WithAlpha(0.86f), 0).As(out background).InColumn(Kit.LightText(size: 43).Bold().As(out text))
            .Padded(Insets.Symmetric(1.5f * Kit.Gap, 10)).Gathered(Anchor.Center).AtLeast(height: 100);
}
