/*
 * Builds a scrolling sheet of three grids, for mice, traps and cheeses, with a button that fills
 * them. The button runs InstantiateElements, which reads the catalogue lists from GameManager and
 * has Fill put one zoomed picture in a grid for each entry. Template assigns the grid fields while
 * it builds the sheet, so they are set before the button can be pressed.
 */
namespace Quillmoor.Game;

/// <summary>A sheet of every mouse, trap and cheese in close-up, for checking <see cref="ImageCenterPositions"/>.</summary>
public sealed class ArchetypeZoomImageContainer : Component
{
    private const float CELL_SIZE = 108;

    private SceneObject miceZoomImageContainer = null!;
    private SceneObject trapZoomImageContainer = null!;
    private SceneObject cheeseZoomImageContainer = null!;

    public static ArchetypeZoomImageContainer Template() => Prefab.Of<ArchetypeZoomImageContainer>(sheet => Kit.Panel(
        Kit.ScrollList(
            out _,
            Kit.Grid(CELL_SIZE, CELL_SIZE).As(out sheet.miceZoomImageContainer),
            Kit.Grid(CELL_SIZE, CELL_SIZE).As(out sheet.trapZoomImageContainer),
            Kit.Grid(CELL_SIZE, CELL_SIZE).As(out sheet.cheeseZoomImageContainer)),
        Kit.Button("Lay out", sheet.InstantiateElements)).Fill());

    public void InstantiateElements()
    {
        var catalogue = GameManager.sharedInstance;
        Fill(miceZoomImageContainer, catalogue.availableMice.Where(mouse => !mouse.IsAdhocMouse()));
        Fill(trapZoomImageContainer, catalogue.availableTraps);
        Fill(cheeseZoomImageContainer, catalogue.availableCheeses);
    }

    private static void Fill(SceneObject container, IEnumerable<Archetype> archetypes)
    {
        // Emptied first, so that another press of the button replaces the pictures instead of
        // adding a second set.
        container.DestroyChildren();
        foreach (var archetype in archetypes)
            container.Instantiate(ArchetypeImageElementZoom.Template(CELL_SIZE)).Init(archetype);
    }
}
