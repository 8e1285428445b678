/*
 * Draws one cell of an ingredient grid, with the count held beside the count needed on a strip
 * whose color tells whether the need is met. Template builds the contents and a pale cover that
 * starts hidden. Init fills the contents, or calls SetAsNullElement to show the cover in their
 * place. The grids make new cells for each filling instead of using old ones again.
 */
namespace Quillmoor.Game;

/// <summary>One ingredient of a recipe: how many the player holds, and how many one craft takes.</summary>
public sealed class RecipeComponentElement : Component
{
    public const float Width = 236;
    public const float Height = 212;

    /// <summary>
    /// Caps the held count alone: 999 shows as "999" and 1000 as "999+".
    /// </summary>
    private const int MostShown = 999;

    private ArchetypeImageElementZoom icon = null!;
    private Label currentQuantityText = null!;
    private Label itemCountNeededText = null!;
    private Box counts = null!;
    private SceneObject contents = null!;
    private SceneObject nullCover = null!;
    private QuestableItem? _component;

    public static RecipeComponentElement Template() => Prefab.Of<RecipeComponentElement>(cell => Kit.Group(
        Kit.Box(Palette.Parchment).Bordered(Palette.Walnut, 4).Fill().As(out cell.contents).Holding(
            ArchetypeImageElementZoom.Template(200).Owner.At(Anchor.Top, 0, 22).As(out cell.icon),
            Kit.Box(Palette.Night, 16).DockBottom(10).Tall(54).As(out cell.counts).InRow(
                Count().As(out cell.currentQuantityText), Count("/"), Count().As(out cell.itemCountNeededText)).Spaced(6)),
        Kit.Box(Palette.Sand.WithAlpha(0.35f)).Fill().Hidden().As(out cell.nullCover)).Sized(Width, Height));

    /// <summary>
    /// Null marks a filler cell, which the craft animation skips.
    /// </summary>
    public QuestableItem? GetQuestableItem() => _component;

    /// <summary>Without an ingredient the cell only fills its row.</summary>
    public void Init(QuestableItem? component)
    {
        _component = component;
        if (component is null)
        {
            SetAsNullElement();
            return;
        }

        icon.Init(component.item.GetArchetype());
        currentQuantityText.Text = component.item.quantity > MostShown ? $"{MostShown}+" : $"{component.item.quantity}";
        itemCountNeededText.Text = $"{component.countMax}";
        counts.Color = (component.IsComplete ? Palette.Confirm : Palette.Danger).Darken(0.15f);
    }

    public void SetAsNullElement() => (nullCover.Active, contents.Active) = (true, false);

    private static SceneObject Count(string text = "") => Kit.Text(text).Bold().OneLine().Colored(Color.White);
}
