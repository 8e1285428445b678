/*
 * Presents one crafting quest as a card with its name, description, ingredients and a number
 * picker. Template builds the card and stores its parts. Init fills them and can be called again
 * for another quest, because it empties the grid first.
 */
namespace Quillmoor.Game;

/// <summary>A recipe as a panel of its own, with a picker for the number of crafts. It crafts nothing.</summary>
public sealed class ReceipeInfoContent : Component
{
    private Label receipeName = null!;
    private Label receipeDescription = null!;
    private SceneObject craftingComponentElementContainer = null!;
    private ValueIncrementorSelector valueIncrementorSelector = null!;

    public static ReceipeInfoContent Template() => Prefab.Of<ReceipeInfoContent>(panel => Kit.Card(
        Kit.Heading().As(out panel.receipeName),
        Kit.Text().As(out panel.receipeDescription),
        Kit.Grid(RecipeComponentElement.Width, RecipeComponentElement.Height).As(out panel.craftingComponentElementContainer),
        ValueIncrementorSelector.Template().Owner.As(out panel.valueIncrementorSelector),
        Kit.Button("Craft")));

    public void Init(Quest craftingQuest)
    {
        receipeName.Text = craftingQuest.title;
        receipeDescription.Text = craftingQuest.description;
        // The choice runs from 0 to the number of crafts in MaxNumCompletions, with 0 picked at
        // first.
        valueIncrementorSelector.Init(min: 0, craftingQuest.MaxNumCompletions, startingQuantity: 0, unitCost: 0);
        craftingComponentElementContainer.DestroyChildren();
        foreach (var ingredient in craftingQuest.questItems)
            craftingComponentElementContainer.Instantiate(RecipeComponentElement.Template()).Init(ingredient);
    }
}
