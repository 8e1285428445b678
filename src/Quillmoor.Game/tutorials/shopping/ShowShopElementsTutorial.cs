/*
 * Gives a three-step tour: a text box for the cheese tab, one highlighted cheese card, and a text
 * box for the trap tab. The text steps move on with a tap on a full-screen button, the middle one
 * with a click on the card itself. Cards are looked up in the shop's container whenever they are
 * needed, and none is stored.
 */
namespace Quillmoor.Game;

/// <summary>A tour of the shop's tabs, with a look at one cheese. Nothing starts it.</summary>
public sealed class ShowShopElementsTutorial : TutorialScript
{
    public const int TARGET_CHEESE_TO_HIGHLIGHT_INDEX = 2;

    private SceneObject cheeseContainer = null!;
    private TE_TextBox cheeseInfoTextBox = null!;
    private TE_TextBox trapInfoTextBox = null!;
    private TE_HighlightCover highlightTargetCheeseCover = null!;
    private TE_Button fullScreenButton = null!;

    private IEnumerable<CheeseShopScrollItem> Cards => cheeseContainer.GetAllInChildren<CheeseShopScrollItem>();

    /// <summary>
    /// The card's own method serves as the test, and the first card that answers true is taken. The
    /// result is null when no card does.
    /// </summary>
    private CheeseShopScrollItem? TargetCard =>
        Cards.FirstOrDefault(card => card.HighlightTargetCheeseForTutorial(TARGET_CHEESE_TO_HIGHLIGHT_INDEX));

    public static ShowShopElementsTutorial Template(TutorialStep step, ShopLayer shop) =>
        TutorialKit.Script<ShowShopElementsTutorial>(step, script =>
        {
            script.cheeseContainer = shop.regularScrollViewContainer;
            return
            [
                TutorialKit.Highlight(out script.highlightTargetCheeseCover, new TutorialTarget(() => script.TargetCard?.Owner)),
                TutorialKit.TextBox(out script.cheeseInfoTextBox, "CheeseTab", Lines.One("shop/cheeseTab")),
                TutorialKit.TextBox(out script.trapInfoTextBox, "TrapsTab", Lines.One("shop/trapsTab")),
                TutorialKit.TapCatcher(out script.fullScreenButton),
            ];
        });

    // Appends, so that the tour is given once more for every start.
    protected override void SetTutorialActions() => Steps([.. tutorialActions, ShowCheeseTabInfo, HighlightTargetCheese, ShowTrapTabInfo]);

    private void ShowCheeseTabInfo() => ShowTabInfo(cheeseInfoTextBox);

    private void ShowTrapTabInfo() => ShowTabInfo(trapInfoTextBox);

    /// <summary>
    /// The tap catcher is shown after the text box and made interactable, since its click is the
    /// trigger that ends the step.
    /// </summary>
    private void ShowTabInfo(TE_TextBox textBox)
    {
        Show(textBox);
        AddTutorialElement(fullScreenButton, TE_Button.TUT_SET_ACTION_INDEX_SHOW_AND_INTERACTABLE);
        AddButtonTrigger(fullScreenButton.GetButtonOnClickEvent());
    }

    private void HighlightTargetCheese()
    {
        Show(highlightTargetCheeseCover);
        // Makes the other cards unselectable, so that the target is the one left to press.
        // TargetCard is a property, so the search runs again for each card compared.
        foreach (var card in Cards.Where(card => card != TargetCard))
            AddTutorialElement(card, CoinShopScrollItem.TUT_ACTION_INDEX_SHOW_AND_UNSELECTABLE);
        if (TargetCard is not { } target)
            return;

        // The pulse and the trigger go to the same card, so the one that draws the eye is the one
        // that ends the step.
        AddTutorialElement(target, CoinShopScrollItem.TUT_ACTION_INDEX_SHOW_AND_PULSING);
        AddButtonTrigger(target.GetButtonOnClickEvent());
    }
}
