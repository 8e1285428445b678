/*
 * Builds a card with fixed picture and text; since it does not use QuestPicture, the inherited
 * picture and seal fields stay null, and ShowTitleAndPicture and ShowCompletedLook must not be
 * called on it.
 */
namespace Quillmoor.Game;

/// <summary>The card of a mission that has no quest left.</summary>
public sealed class QSC_Completed : QuestSummaryContent
{
    public static QSC_Completed Template() => Prefab.Of<QSC_Completed>(card =>
        card.Card(
                Kit.Group(Kit.Picture("quests/mission-complete").Fitted(ImageFit.Cover).Fill()),
                Kit.Icon("journal", 150),
                Kit.Text("Choose your next mission in the book.").Bold(),
                Kit.IconButton("right", card.Pressed, Tone.Main))
            .Set<Label>(title => title.Text = LocalizationManager.Localize("Mission complete!")));
}
