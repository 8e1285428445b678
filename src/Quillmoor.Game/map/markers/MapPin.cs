namespace Quillmoor.Game;

/// <summary>The pieces of a pin that stands with its tip on the map, in the colour of a trap slot.</summary>
public static class MapPin
{
    private const float Width = 150;
    private const float Height = 225;

    /// <summary>A holder whose pivot is the pin's tip, with a hidden border for each trap slot under the head.</summary>
    public static SceneObject Template(out SceneObject[] borders, params IEnumerable<SceneObject> head)
    {
        borders = [.. Enumerable.Range(0, User.MAX_NUM_TRAPS).Select(slot => Kit.Picture($"map/pin{slot}").Fill().Hidden())];
        return Kit.Group(borders).Sized(Width, Height).Pivoted(Anchor.Bottom)
            .Holding(Kit.Group(head).Sized(112).At(Anchor.Top, 0, -19).Named("Head"));
    }
}
