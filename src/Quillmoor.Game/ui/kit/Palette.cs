namespace Quillmoor.Game;

/// <summary>The game's colours: a warm storybook.</summary>
public static class Palette
{
    public static readonly Color Parchment = Color.Rgb(0xF6EBD2);

    /// <summary>Cards that lie on parchment.</summary>
    public static readonly Color Cream = Color.Rgb(0xFFFAEC);

    /// <summary>Hollows in parchment, and the lines on it.</summary>
    public static readonly Color Sand = Color.Rgb(0xE6D3A8);

    public static readonly Color Walnut = Color.Rgb(0x5A3A22);
    public static readonly Color Ink = Color.Rgb(0x33231A);
    public static readonly Color FadedInk = Color.Rgb(0x7A6249);
    public static readonly Color Brass = Color.Rgb(0xC99A3E);
    public static readonly Color Cheese = Color.Rgb(0xF5B52E);
    public static readonly Color Confirm = Color.Rgb(0x5E9E4B);
    public static readonly Color Danger = Color.Rgb(0xC8503C);
    public static readonly Color Night = Color.Rgb(0x24324A);

    /// <summary>Cards that lie on night.</summary>
    public static readonly Color Dusk = Color.Rgb(0x364A6B);

    public static readonly Color Sky = Color.Rgb(0x4E8FCB);
    public static readonly Color Highlight = Color.Rgb(0xFAFD00);
    public static readonly Color Disabled = Color.Rgb(0xB5AA98);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Rgb(0x10141F).WithAlpha(0.64f);
}
