namespace Quillmoor.Game;

/// <summary>One page of the journal, and the state of the tab that opens it.</summary>
public abstract class JournalTab : Component
{
    /// <summary>The tab's height while its page is open.</summary>
    public const float TAB_OPEN_Y_POSITION = 235;

    public const float TAB_CLOSE_Y_POSITION = 193;
    public const float TAB_OPEN_TIME = 0.5f;
    public const float TAB_CLOSE_TIME = 0.35f;

    public static readonly Color BUTTON_TEXT_COLOR_CLICKABLE = Color.White;
    public static readonly Color BUTTON_TEXT_COLOR_UNCLICKABLE = Color.Rgb(0x436180);

    /// <summary>
    /// The page's content. It starts hidden; a subclass shows it in <see cref="Open"/> and hides it in <see cref="Close"/>.
    /// </summary>
    public SceneObject container = null!;

    public Type tabType;
    public JournalFullscreenPopup journalFullscreenPopup = null!;

    protected BadgeIcon badgeIcon = null!;

    private BookmarkTab bookmark = null!;
    private Image buttonTabLockImage = null!;
    private Tween? tabMoveTweener;

    public enum Type
    {
        None,
        CurrentMissions,
        CompletedMissions,
        MostWanted,
        CatchLog,
    }

    public Button buttonTab => bookmark.button;

    public Type GetTabType() => tabType;

    public virtual void Open()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        MoveTab(isOpen: true, TAB_OPEN_Y_POSITION, TAB_OPEN_TIME);
    }

    public virtual void Close() => MoveTab(isOpen: false, TAB_CLOSE_Y_POSITION, TAB_CLOSE_TIME);

    public virtual void UpdateBadgeIcon() => journalFullscreenPopup.UpdateTrayButtonBadge();

    /// <summary>Whether the page may be chosen.</summary>
    public abstract bool MeetsRequirementToShow();

    public void CheckMeetsRequirement()
    {
        bool isUnlocked = MeetsRequirementToShow();
        buttonTab.Interactable = isUnlocked;
        bookmark.caption.Color = isUnlocked ? BUTTON_TEXT_COLOR_CLICKABLE : BUTTON_TEXT_COLOR_UNCLICKABLE;
        bookmark.icon.Enabled = isUnlocked;
        buttonTabLockImage.Enabled = !isUnlocked;
    }

    internal void Bind(JournalFullscreenPopup journal, BookmarkTab tabButton)
    {
        (journalFullscreenPopup, bookmark) = (journal, tabButton);
        tabButton.icon.Owner.Holding(Kit.Icon("lock").Fill(6).As(out buttonTabLockImage).Set<Image>(image => image.Enabled = false));
        tabButton.Owner.Holding(BadgeIcon.Template().Owner.At(Anchor.TopRight, -36, -24).Pivoted(Anchor.Center).As(out badgeIcon));
    }

    /// <summary>The template of a page. The script's own object stays active while the content comes and goes.</summary>
    protected static T Page<T>(Type type, Func<T, SceneObject> content) where T : JournalTab, new() => Prefab.Of<T>(tab =>
    {
        tab.tabType = type;
        return Kit.Group(content(tab).Fill().Hidden().As(out tab.container)).Fill();
    });

    protected override void OnStart() => CheckMeetsRequirement();

    private void MoveTab(bool isOpen, float height, float seconds)
    {
        UpdateBadgeIcon();
        bookmark.SetOpen(isOpen);
        tabMoveTweener?.Kill();
        tabMoveTweener = bookmark.Owner.TweenHeight(height, seconds);
    }
}
