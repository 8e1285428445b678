namespace Quillmoor.Game;

/// <summary>Pieces that the trapping screens have in common.</summary>
internal static class TrapKit
{
    /// <summary>A framed square close-up of a trap, a cheese or a mouse.</summary>
    public static SceneObject Portrait(out ArchetypeImageElement element, float size) =>
        Kit.Box(Palette.Walnut).Sized(size).Named("Portrait").Set<Box>(box => box.BlocksPointer = false)
            .Holding(ArchetypeImageElementZoom.Template(size - 10, Kit.Corner - 5).Owner.At(Anchor.Center).As(out element));

    /// <summary>The hand with which tutorials point at a control from below. It starts hidden.</summary>
    public static SceneObject Pointer(Vector2 anchor, float x = 0, float y = 0) =>
        Kit.Group(Kit.Icon("pointer", 120).At(Anchor.Center).With(new Bobbing())).Sized(120).At(anchor, x, y).Named("Pointer").Hidden();

    /// <summary>An icon, a caption and a value in one line.</summary>
    public static SceneObject Stat(string icon, string caption, out Label value) => Kit.Row(
        Kit.Icon(icon, 68),
        Kit.Column(Kit.Caption(caption).Left().OneLine(), Kit.Text().Bold().Left().OneLine().As(out value)).Spaced(0).Flexible());

    public static SceneObject SectionHeader(string text) =>
        Kit.Row(Kit.Divider().Flexible(), Kit.Heading(text).OneLine(), Kit.Divider().Flexible());

    /// <summary>A heading over a list that is gone while the list is empty.</summary>
    public static SceneObject ItemSection(string title, out SceneObject header, out SceneObject list) =>
        Kit.Column(SectionHeader(title).As(out header), Kit.Column().Spaced(Kit.Gap / 2).As(out list));

    /// <summary>Fills an <see cref="ItemSection"/>.</summary>
    public static void ListItems(IEnumerable<RewardableItem> items, SceneObject header, SceneObject list)
    {
        int count = 0;
        list.DestroyChildren();
        foreach (var item in items)
        {
            list.Instantiate(ItemSmallListElement.Template()).Init(item);
            count++;
        }

        header.Active = header.Parent!.Active = count > 0;
    }

    /// <summary>A trap's interval, without the comma that follows whole minutes and hours.</summary>
    public static string Interval(TrapArchetype trap) => trap.GetTimeString().TrimEnd(',', ' ');
}
