/*
 * Builds the adventure screen: a scrolling mission list and the most-wanted board share one area,
 * with the drop-down that chooses between them above it. The board starts hidden, and
 * ShowMostWantedMice swaps the two.
 */
namespace Quillmoor.Game;

public sealed partial class AdventureLayer
{
    private const float Top = Kit.StatusBarHeight + SharedSlotTabs.HEIGHT + Kit.Gap / 2;
    /// <summary>
    /// Height kept free below Top for the closed drop-down, so the list starts beneath it.
    /// </summary>
    private const float DropDownRoom = 150;

    public CustomDropDown dropDown = null!;
    public ScrollView questsScrollRect = null!;
    public PagedScrollView briefSnapScrollView = null!;

    private SceneObject missionsLayer = null!;
    private MostWantedTab mostWantedLayer = null!;

    public static AdventureLayer Template() => Prefab.Of<AdventureLayer>(layer =>
    {
        layer.dropDown = CustomDropDown.Template(QuestElement.CONTAINER_WIDTH);
        // Registered before the drop-down is first filled, since InitializeDropDown asks for this
        // variant by its index.
        layer.dropDown.customDropDownItemPrefabs[CustomDropDown.MOST_WANTED_PREFAB_INDEX] = CustomDropDownItem_MostWanted.Template;
        // The tutorial is created last, when the layer's scroll views and drop-down have been
        // assigned.
        return Kit.Group(
            Kit.Group(
                    Kit.ScrollList(out var list, BriefElement.Pager(out layer.briefSnapScrollView))
                        .Configure(_ => list.Spaced(CardSpacing).Padded(new Insets(0, Kit.Gap, 0, 5 * Kit.Gap)))
                        .As(out layer.questsScrollRect).As(out layer.missionsLayer),
                    MostWantedTab.Board().Owner.Fill(new Insets(2 * Kit.Gap, 0, 2 * Kit.Gap, 2 * Kit.Gap)).Hidden()
                        .As(out layer.mostWantedLayer))
                .Fill(new Insets(0, Top + DropDownRoom, 0, Kit.MenuBarHeight - Kit.Gap)),
            layer.dropDown.Owner.At(Anchor.Top, 0, -Top - Kit.Gap / 2),
            AdventureBookTutorial.Template(layer)).Fill();
    });
}
