/*
 * Shows one archetype's name as a title above its picture, at 880 by 1320; a caller builds the
 * popup with Template, which sets both fields, and then fills it through Init, while the base
 * class handles opening and closing.
 */
namespace Quillmoor.Game;

/// <summary>A large picture of one catalogue item.</summary>
public sealed class ElementImageFullScreenPopup : FullScreenPopup
{
    private Label elementName = null!;
    private ArchetypeImageElement archetypeImageElement = null!;

    public static ElementImageFullScreenPopup Template() => Kit.Popup<ElementImageFullScreenPopup>(popup =>
    [
        Kit.Title().As(out popup.elementName),
        ArchetypeImageElement.Template().Owner.Sized(880, 1320).As(out popup.archetypeImageElement),
        Kit.CloseButton(popup),
    ]);

    public void Init(Archetype archetype)
    {
        elementName.Text = archetype.displayName;
        archetypeImageElement.Init(archetype);
    }

    /// <summary>Sets the name alone.</summary>
    public void Init(string name, Sprite? image, Sprite? background) => elementName.Text = name;
}
