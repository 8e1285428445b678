/*
 * Lays out the two screens of a missions page: the list of rows with its empty note, and the
 * details of one mission. Page builds them for the concrete tab, and the fields set here are what
 * Refresh and ChangeState work on.
 */
namespace Quillmoor.Game;

public abstract partial class MissionsTab
{
    private CanvasGroup currentMissionsSelectCanvasGroup = null!;
    private ScrollView missionSelectElementScrollRect = null!;
    /// <summary>
    /// Hidden at first; Refresh shows it when no row was added.
    /// </summary>
    private SceneObject noMissionsText = null!;
    /// <summary>
    /// Starts transparent and 1200 units to the right, which matches the initial MissionSelect
    /// state, so no ChangeState call is needed at first.
    /// </summary>
    private CanvasGroup currentMissionsInfoCanvasGroup = null!;
    private Label generalMissionInfoName = null!;
    private Label generalMissionInfoDescription = null!;
    private PagedScrollView briefSnapScrollView = null!;
    private ScrollView questsScrollRect = null!;

    protected static T Page<T>(Type type, string whyEmpty) where T : MissionsTab, new() =>
        Page<T>(type, tab => Kit.Group(tab.Screens(whyEmpty)));

    // A little wider than the page, to hold the rows.
    private SceneObject Screens(string whyEmpty) => Kit.Group(
        Kit.Group(
                Kit.ScrollList(out var rows).As(out missionSelectElementScrollRect)
                    .Configure(_ => rows.Spaced(MISSION_SELECT_ELEMENT_SPACING).Padded(Insets.Symmetric(0, Kit.Gap))),
                Kit.EmptyNote("journal", whyEmpty).Fill().Hidden().As(out noMissionsText))
            .Fill().With(out currentMissionsSelectCanvasGroup, new CanvasGroup()),
        Kit.Column(
                Kit.Heading().As(out generalMissionInfoName),
                Kit.Text().As(out generalMissionInfoDescription),
                Kit.ScrollList(out _, BriefElement.Pager(out briefSnapScrollView)).As(out questsScrollRect))
            .Span(Vector2.Zero, Vector2.One, new Vector2(RECT_TRANSFORM_INFO_X_OUT, 0), new Vector2(RECT_TRANSFORM_INFO_X_OUT, 0))
            .With(out currentMissionsInfoCanvasGroup, new CanvasGroup { Alpha = 0 })).Fill(Insets.Symmetric(-Kit.Gap, 0));
}
