/*
 * Lays out the portal popup and fills the fields that PortalFullscreenPopup.cs updates. The info
 * page, the leaderboard, the team picker and the out-of-range note are all built at once, and
 * later code only switches them on or off. The page builders are instance methods, so they assign
 * the popup's fields directly while the panel is put together. Heights and dates that depend on
 * the portal are set later, in SetOpenedDate.
 */
namespace Quillmoor.Game;

public sealed partial class PortalFullscreenPopup
{
    /// <summary>
    /// Used for the row's height here and for the icons that ShowInfo puts in it, so the two must
    /// stay equal.
    /// </summary>
    private const float RewardSize = 184;

    /// <summary>What the description and the opening date take, above the rewards.</summary>
    private const float InfoTextsHeight = 176;

    /// <summary>
    /// An element's position in this list equals its SlotIndex, and SetMouseTeam relies on that
    /// when it looks one up.
    /// </summary>
    private List<MouseTeamSelectElement> mouseTeamSelectElements = [];
    private Label mapTitleText = null!;
    private Image portalImage = null!;
    private Label locationText = null!;
    private Label timeLeftText = null!;
    private SceneObject portalDifficultyIconContainer = null!;
    private SceneObject healthBarGO = null!;
    private Graphic healthBarFill = null!;
    private ButtonLook infoTab = null!;
    private ButtonLook leaderboardTab = null!;
    private SceneObject tabsGO = null!;
    private SceneObject mapInfoGO = null!;
    private Label mapDescriptionText = null!;
    private Label openedDateText = null!;
    private SceneObject rewardsContainer = null!;
    private SceneObject participationRewardsHeaderGO = null!;
    private SceneObject participationRewardsContainerGO = null!;
    private SceneObject leaderboardGO = null!;
    private Label totalDefenseText = null!;
    private SceneObject portalLeaderboardContainer = null!;
    private SceneObject noParticipantsNote = null!;
    private SceneObject teamSelectGO = null!;
    private Label teamText = null!;
    private SceneObject outOfRangePromptGO = null!;
    private Button confirmButton = null!;
    private Label confirmButtonText = null!;
    private SceneObject tryAgainGO = null!;

    /// <summary>
    /// The confirm button holds both a plain caption and a "Try Again" row with the gem price;
    /// SetConfirmButton shows one of them at a time.
    /// </summary>
    public static PortalFullscreenPopup Template() => Kit.CustomPopup<PortalFullscreenPopup>(popup => Kit.Panel(
        Kit.Title().As(out popup.mapTitleText),
        popup.Header(),
        Kit.Row(
            Kit.Tab("Info", () => popup.PressTab(TabType.Info)).As(out popup.infoTab),
            Kit.Tab("Leaderboard", () => popup.PressTab(TabType.Leaderboard)).As(out popup.leaderboardTab)).As(out popup.tabsGO),
        popup.InfoPage(),
        popup.LeaderboardPage(),
        popup.TeamPicker(),
        Kit.Plaque(Kit.LightText("This portal is too far away. Get <#FAFD00>yourself or a trap</color> within 1 km of it."))
            .Hidden().As(out popup.outOfRangePromptGO),
        Kit.Button("", popup.ConfirmButtonClicked).AtLeast(width: 560).Named("EnterPortal").As(out popup.confirmButton)
            .As(out popup.confirmButtonText)
            .Holding(Kit.Row(Kit.Text("Try Again", 46).Bold(), Kit.Icon("gem"), Kit.Text($"{PortalManager.GEM_COST_RETRY}", 46).Bold())
                .Hidden().As(out popup.tryAgainGO)),
        Kit.CloseButton(popup)).Spaced(Kit.Gap).Wide(1040));

    /// <summary>
    /// Only a press by the player makes the sound. Init calls ChangeTab directly, so opening the
    /// popup on its first tab adds no click.
    /// </summary>
    private void PressTab(TabType tabType)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        ChangeTab(tabType);
    }

    private SceneObject Header() => Kit.Row(
        Kit.Picture().Sized(208).As(out portalImage),
        Kit.Column(
            Kit.Caption("Location...").Left().As(out locationText),
            Kit.Row(
                Kit.Text().Bold().OneLine().Left().Flexible().As(out timeLeftText),
                PortalKit.DifficultyRow(52).As(out portalDifficultyIconContainer)),
            PortalKit.HealthBar(out healthBarFill, 40).As(out healthBarGO)).Spaced(Kit.Gap / 2).Flexible());

    /// <summary>
    /// The description hangs from the top and the rewards stand on the bottom, so the page's height
    /// sets the room between them. SetOpenedDate chooses that height and moves the date to match.
    /// </summary>
    private SceneObject InfoPage() => Kit.Box(Palette.Sand).Named("InfoPage").As(out mapInfoGO).Holding(
        Kit.Text().DockTop(new Insets(2 * Kit.Gap, Kit.Gap, 2 * Kit.Gap)).Tall(108).As(out mapDescriptionText),
        Kit.Caption().At(Anchor.Bottom).As(out openedDateText),
        Kit.Column(
            Kit.Heading("Rewards"),
            Kit.Row().Tall(RewardSize).As(out rewardsContainer),
            Kit.Heading("Participation Rewards").As(out participationRewardsHeaderGO),
            Kit.Row(Kit.Icon("coin", 120), Kit.Icon("xp", 120), Kit.Text("for every wave that you face"))
                .As(out participationRewardsContainerGO))
            .Spaced(Kit.Gap).DockBottom(new Insets(Kit.Gap, 0, Kit.Gap, 1.5f * Kit.Gap)));

    /// <summary>
    /// The height is 532 + 176 = 708, the same as the info page of a multiplayer portal, so the
    /// popup keeps its size when the tab changes.
    /// </summary>
    private SceneObject LeaderboardPage() => Kit.Well(
        Kit.Heading().As(out totalDefenseText),
        Kit.ScrollList(out portalLeaderboardContainer),
        Kit.EmptyNote("trophy", "Nobody has defended this portal yet.").Wide(880).At(Anchor.Center).Untouchable()
            .As(out noParticipantsNote))
        .Tall(OPENED_TEXT_Y_POS_HIGH + InfoTextsHeight).Named("LeaderboardPage").Hidden().As(out leaderboardGO);

    private SceneObject TeamPicker()
    {
        // Collected into a list at once, so that the row below and later selection work on the
        // same elements; a lazy query would build new ones each time it was read.
        mouseTeamSelectElements = [.. Enumerable.Range(0, PortalKit.TeamCount).Select(MouseTeamSelectElement.Template)];
        return Kit.Plaque(
            Kit.LightText().Bold().As(out teamText),
            Kit.Row(mouseTeamSelectElements.Select(element => element.Owner))
                .Holding(Kit.IconButton("edit", MouseTeamEditorButtonPressed).Named("EditTeam")))
            .Spaced(Kit.Gap / 2).Padded(Kit.Gap).As(out teamSelectGO);
    }
}
