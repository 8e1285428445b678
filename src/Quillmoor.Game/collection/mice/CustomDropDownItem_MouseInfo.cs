namespace Quillmoor.Game;

/// <summary>A group of mice in the collection's drop-down, with a badge for those that the player has not looked at yet.</summary>
public sealed class CustomDropDownItem_MouseInfo : CustomDropDownItem
{
    private BadgeIcon badgeIcon = null!;
    private UnseenMiceBadge? unseenMice;
    private int _mouseChapter;

    public static new CustomDropDownItem_MouseInfo Template() => Template<CustomDropDownItem_MouseInfo>(item =>
        [Kit.Group(BadgeIcon.Template().Owner.As(out item.badgeIcon)).Scaled(1.7f).At(Anchor.Right, -88)]);

    public override void Init(CustomDropDown controllingDropDown, int index, string text)
    {
        base.Init(controllingDropDown, index, text);
        _mouseChapter = controllingDropDown.GetButtonValueAtIndex(index);
        unseenMice ??= Owner.Add(new UnseenMiceBadge(() => GameManager.sharedInstance.GetAllMiceFromChapter(_mouseChapter), badgeIcon));
        UpdateBadgeIcon();
    }

    public void UpdateBadgeIcon() => unseenMice?.Recount();
}
