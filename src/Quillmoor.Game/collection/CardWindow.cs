namespace Quillmoor.Game;

/// <summary>
/// Shows the part of a mouse's, trap's or cheese's card that lies around its subject, and never looks past the card's edge.
/// </summary>
public sealed class CardWindow : Component
{
    private static readonly Vector2 CardSize = new(700, 1050);

    private ArchetypeImageElement element = null!;
    private Vector2 view;

    /// <summary>The view is in the card's units and should have about the shape that the window is given.</summary>
    public static CardWindow Template(float viewWidth, float viewHeight, float cornerRadius) => Prefab.Of<CardWindow>(window =>
    {
        window.view = new Vector2(viewWidth, viewHeight);
        window.element = ArchetypeImageElement.Template();
        window.element.GetArchetypeImage().Fit = window.element.GetBackgroundImage().Fit = ImageFit.Cover;
        return Kit.Group(window.element.Owner.Fill().Set<Clip>(clip => clip.Enabled = false)).Clipped(cornerRadius);
    });

    public void Frame(Archetype? archetype)
    {
        var subject = CardSize / 2 - ImageCenterPositions.GetImageCenterPosition(archetype);
        var corner = Vector2.Clamp(subject - view / 2, Vector2.Zero, CardSize - view);
        element.Owner.Span(-corner / view, (CardSize - corner) / view);
    }
}
