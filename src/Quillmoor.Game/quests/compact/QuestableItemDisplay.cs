/*
 * Shows an objective's picture with its progress as the amount held over the amount needed. Init
 * stores the objective and Refresh reads it again, so Init has to come first.
 */
namespace Quillmoor.Game;

/// <summary>An objective's icon and count. No screen carries it at present.</summary>
public sealed class QuestableItemDisplay : Component
{
    private Label progress = null!;
    private Image icon = null!;
    private QuestableItem questableItem = null!;

    public static QuestableItemDisplay Template() => Prefab.Of<QuestableItemDisplay>(display =>
        Kit.Chip(Palette.Sand, Kit.Picture().Sized(96).As(out display.icon), Kit.Text().Bold().As(out display.progress)));

    public void Init(QuestableItem objective)
    {
        questableItem = objective;
        Refresh();
    }

    public void Refresh()
    {
        // With 3 held and a countMax of 10 this reads "3/10".
        progress.Text = $"{questableItem.item.quantity}/{questableItem.countMax}";
        icon.Sprite = questableItem.item.GetSprite();
    }
}
