/*
 * Shows a single snapshot of one objective. Template builds the banner and fills the fields that
 * Init then writes to, so Init must come after it. Nothing here follows the quest, so later
 * progress does not change the text.
 */
namespace Quillmoor.Game;

/// <summary>The banner that tells which objective has advanced, and how far.</summary>
public sealed class QuestProgressNotificationPopup : NotificationPopup
{
    private ArchetypeImageElementZoom questItemImageElementZoom = null!;
    private Label questProgressTitleText = null!;
    private Label questableItemNameText = null!;

    public static QuestProgressNotificationPopup Template() => Banner<QuestProgressNotificationPopup>(banner =>
    [
        QuestKit.ItemFrame(out banner.questItemImageElementZoom, 140),
        Kit.Column(
            Kit.LightText(size: Kit.SmallText).Bold().Left().Colored(Palette.Cheese).As(out banner.questProgressTitleText),
            Kit.LightText().Bold().Left().OneLine().As(out banner.questableItemNameText)).Spaced(4).Flexible(),
    ]);

    public void Init(Quest updatedQuest, int questItemIndex)
    {
        // The index must be a valid position in questItems, or this throws.
        var objective = updatedQuest.questItems[questItemIndex];
        var archetype = objective.item.GetArchetype();
        GameLog.Info($"QuestProgressNotificationPopup: {archetype}");
        questItemImageElementZoom.InitAndUseTransparentImage(archetype);
        questProgressTitleText.Text = LocalizationManager.Localize("Quest Progress:");
        // Progress is a fraction: 0.375 is shown as 37.50%. The percent sign stands outside the
        // number format, where it would multiply by 100 again.
        questableItemNameText.Text =
            $"{LocalizationManager.Localize(objective.description)}<#F5B52E>({objective.Progress * 100:0.00}%)</color>";
    }
}
