/*
 * Builds the object tree of the collection and fills the fields that the rest of the class works
 * with. The sections and the drop-down are made first, because the tree takes their owners in.
 */
namespace Quillmoor.Game;

public sealed partial class CollectionLayer
{
    /// <summary>The status bar lies behind this layer, and lends it a shelf for the drop-down.</summary>
    private const float RoomTop = Kit.StatusBarHeight + StatusBar.DROPDOWN_BAR_HEIGHT;

    public static CollectionLayer Template() => Prefab.Of<CollectionLayer>(layer =>
    {
        // Sections are made in order of rarity from 0 up, since a mouse's rarity is later used as
        // the index into this list.
        layer.sections.AddRange(Enumerable.Range(0, Rarities.All.Count).Select(RaritySection.Template));
        layer.dropDown = CustomDropDown.Template(width: 880);
        layer.dropDown.maxNumElementsToShow = 9;
        // InitializeDropDown gives this same prefab index to each entry, so the slot must be
        // filled before it runs.
        layer.dropDown.customDropDownItemPrefabs[CustomDropDown.MOUSE_INFO_PREFAB_INDEX] = CustomDropDownItem_MouseInfo.Template;

        var shelves = Kit.ScrollList(out layer.collectionMouseDisplayContainer, layer.sections.Select(section => section.Owner));
        layer.collectionMouseDisplayContainer.Spaced(Kit.Gap).Padded(new Insets(Kit.Gap, 4.5f * Kit.Gap, Kit.Gap, 2 * Kit.Gap));
        var room = new Insets(0, RoomTop, 0, Kit.MenuBarHeight);
        // Arguments run from first to last, so scrollView and noMiceNote are already set when the
        // tutorial receives the layer.
        return Kit.Group(
            Kit.Picture("collection/trophy-room").Fitted(ImageFit.Stretch).Fill(room),
            shelves.Fill(room).As(out layer.scrollView),
            Kit.Plaque(Kit.Icon("paw", 192), Kit.LightText("No mice of this kind are known yet. Keep hunting!"))
                .Wide(760).Hidden().As(out layer.noMiceNote),
            Kit.Picture("collection/lintel").Fitted(ImageFit.Stretch).DockTop(new Insets(Top: Kit.StatusBarHeight)).Tall(208),
            layer.dropDown.Owner.At(Anchor.Top, 0, -Kit.StatusBarHeight - 12),
            layer.miceCollectionTutorial = MiceCollectionTutorial.Template(layer)).Fill();

    });
}
