/*
 * Builds a fixed help page from entries that each pair a sample sign with its meaning. The signs
 * mirror those on the cards of MouseThumbnailAttraction, where chance icons 0 to 2 also run from
 * likely to unlikely, so a change to the signs there must be repeated here.
 */
namespace Quillmoor.Game;

/// <summary>Explains the signs on a catch pool's cards.</summary>
public sealed class MouseAttractionInfoFullScreenPopup : FullScreenPopup
{
    public static MouseAttractionInfoFullScreenPopup Template() => Kit.Popup<MouseAttractionInfoFullScreenPopup>(popup =>
    [
        Kit.Title("Mouse Attraction"),
        Kit.Text("The trap, the cheese, the place and the hour decide which mice come. Click a mouse to learn more about it."),
        Entry(Kit.ProgressBar(out var fill, Palette.Cheese, 30).Configure(_ => fill.FillAmount = 0.6f),
            "The longer the bar, the more of your catches will be this mouse."),
        Entry(Sign("registered/chanceToCatchIcon0"), "Your trap will usually hold this mouse."),
        Entry(Sign("registered/chanceToCatchIcon1"), "This mouse often wriggles free."),
        Entry(Sign("registered/chanceToCatchIcon2"), "This mouse mostly escapes. Try a more powerful trap."),
        Entry(Sign("registered/rarityIcon3"), "The badge and the card's colour show how rare it is."),
        Entry(Sign("ui/star"), "Mice that you track come first."),
        Kit.CloseButton(popup),
    ]);

    private static SceneObject Sign(string picture) => Kit.Picture(picture).Tall(88);

    /// <summary>
    /// The same width of 140 for each sign makes the texts start at one line, whatever the shape of
    /// the picture.
    /// </summary>
    private static SceneObject Entry(SceneObject sign, string meaning) =>
        Kit.Card(Kit.Row(sign.Wide(140), Kit.Text(meaning).Left().Flexible()).Spaced(1.5f * Kit.Gap));
}
