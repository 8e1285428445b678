/*
 * Builds the row in layers: a clipped column of header and workings, then the stage for the craft
 * animation, then the blocker. The header is as tall as the folded row, so the workings stay out
 * of sight until Expand raises the row's height. Section heights come from the constants that
 * ExpandedHeight adds up, so a section added here must be counted there too. The parts stored
 * through out parameters are later driven by Init, ShowStock and PerformCraftAnimation.
 */
namespace Quillmoor.Game;

public sealed partial class CraftingRecipeElement
{
    private const float Margin = 24;
    /// <summary>
    /// The 8 is Portrait's border of 4 on both sides: 315 - 48 - 8 leaves 259 for the picture, 267
    /// with its border, and 315 again with the two margins.
    /// </summary>
    private const float PictureSize = HEADER_HEIGHT - 2 * Margin - 8;

    /// <summary>
    /// CraftButton fills this while the template is built, and DetermineCraftButtonVisibility reads
    /// it.
    /// </summary>
    private readonly List<(int Crafts, Button Button, Label Caption)> craftButtons = [];
    private ArchetypeImageElementZoom craftedItemArchetypeImage = null!;
    private Label yieldText = null!;
    private Label recipeNameText = null!;
    private Label flavourText = null!;
    private Label recipeDescriptionText = null!;
    private Image cornerIcon = null!;
    private Image favoriteIcon = null!;
    private SceneObject infoButton = null!;
    private SceneObject recipeComponentElementContainer = null!;
    private CanvasGroup ingredientsCanvasGroup = null!;
    private SceneObject craftingTempRecipeElementContainer = null!;
    private SceneObject flyingCells = null!;
    private SceneObject glow = null!;
    private SceneObject emergingFrame = null!;
    private ArchetypeImageElementZoom emergingItem = null!;

    /// <summary>Covers the row from the confirmation of a craft to its end.</summary>
    private SceneObject hitbox = null!;

    /// <summary>
    /// The blocker comes last so that it lies over the header and the workings and takes their
    /// presses during a craft.
    /// </summary>
    public static CraftingRecipeElement Template() => Prefab.Of<CraftingRecipeElement>(row =>
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Sized(CONTAINER_WIDTH, CONTRACTED_HEIGHT).Holding(
            Kit.Group(Kit.Column(row.Header(), row.Workings()).Spaced(0).DockTop()).Fill().Clipped(),
            row.Stage(),
            Kit.Group().Fill().With(new PointerListener()).Hidden().Named("Blocker").As(out row.hitbox)));

    private static SceneObject Portrait(out ArchetypeImageElementZoom picture) => Kit.Box(Palette.Sand, 28).Bordered(Palette.Ink, 4)
        .Sized(PictureSize + 8).Holding(ArchetypeImageElementZoom.Template(PictureSize).Owner.As(out picture));

    private SceneObject Header() => Kit.Row(
        Portrait(out craftedItemArchetypeImage).Holding(CountPill.Template(out yieldText).At(Anchor.BottomRight, -10, 10)),
        Kit.Column(
            Kit.Heading().OneLine().Left().As(out recipeNameText),
            Kit.Text(size: 38).Colored(Palette.FadedInk).Aligned(Anchor.TopLeft).Tall(160).As(out flavourText)).Spaced(Kit.Gap / 2)
                .Flexible(),
        Kit.Column(
            Kit.Group(Kit.Picture().Sized(88).As(out favoriteIcon)).Sized(Kit.TargetSize).Pressable(PressedFavoriteButton)
                .Named("Favorite"),
            Kit.Space(Kit.Gap),
            Kit.Disc(Palette.Sand, 84).Holding(Kit.Icon("down", 52).Colored(Palette.Walnut).As(out cornerIcon))))
        .Spaced(Margin).Padded(Margin).Tall(HEADER_HEIGHT).Pressable(Pressed).Named("Header");

    /// <summary>
    /// The sections stack without spacing because ExpandedHeight adds up their bare heights; a gap
    /// would push the craft buttons past the row's lower edge. Four cells of 236 and three gaps of
    /// 15 take 989 of the row's 1040, so a fifth cell does not fit beside them.
    /// </summary>
    private SceneObject Workings() => Kit.Column(
        Kit.Row(
            Kit.Caption().Left().Flexible().As(out recipeDescriptionText),
            Kit.Button("Item info", PressedInfoButton, Tone.Plain, "info").Tall(Kit.TargetSize).As(out infoButton))
                .Tall(ITEM_INFO_BUTTON_HEIGHT),
        Kit.Row(Kit.Heading("Ingredients").OneLine(), Kit.Divider().Flexible(), Kit.Caption("You have / You need"))
            .Tall(INGREDIENTS_HEADER_HEIGHT_AND_SPACING),
        Kit.Grid(RecipeComponentElement.Width, RecipeComponentElement.Height).Spaced(INGREDIENTS_ROW_SPACING)
            .With(out ingredientsCanvasGroup, new CanvasGroup()).As(out recipeComponentElementContainer),
        Kit.Row(CraftButton(1), CraftButton(5), CraftButton(10)).Gathered(Anchor.Bottom).Tall(CRAFTING_BUTTONS_HEADER_HEIGHT))
        .Spaced(0).Padded(new Insets(Margin, 0, Margin, BOTTOM_PADDING));

    private SceneObject CraftButton(int crafts)
    {
        string caption = LocalizationManager.Localize("Craft x{0}", crafts);
        var button = Kit.Button(caption, () => PromptCraftItem(crafts), Tone.Confirm).AtLeast().Flexible();
        craftButtons.Add((crafts, button.Require<Button>(), button.Require<Label>()));
        return button;
    }

    /// <summary>
    /// The order is that of the layers: ingredients fly over the rays and the icon, and the
    /// finished item grows over them all.
    /// </summary>
    private SceneObject Stage() => Kit.Box(Palette.Night).Fill().Hidden().Named("Stage").As(out craftingTempRecipeElementContainer).Holding(
        Kit.Icon("rays", 900).As(out glow),
        Kit.Icon("crafting", 220),
        Kit.Group().Fill().As(out flyingCells),
        Portrait(out emergingItem).As(out emergingFrame));
}
