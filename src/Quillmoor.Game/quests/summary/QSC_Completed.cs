namespace Quillmoor.Game;

/// <summary>The card of a mission that has no quest left.</summary>
public sealed class QSC_Completed : QuestSummaryContent
{
    public static QSC_Completed Template() => Prefab.Of<QSC_Completed>(card =>
        card.Card(
                Kit.Group(Kit.Picture("quests/mission-complete").Fitted(ImageFit.Cover).Fill()),
                Kit.Row(
                    Kit.Icon("journal", 128),
                    Kit.Text("Every quest is done. Open the adventure book to see where the trail leads.").Left().Flexible()))
            .Set<Label>(title => title.Text = LocalizationManager.Localize("Mission complete!")));
}
