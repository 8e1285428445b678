/*
 * Shows the cards of one rarity in rows of three, with a shelf behind each row and a banner on
 * top. A section starts hidden, and AddCard reveals it. Clear must come before a new fill, because
 * cardCount decides where the next shelf goes. SetTally is separate from the cards and takes its
 * numbers from the caller.
 */
namespace Quillmoor.Game;

/// <summary>The mice of one rarity in the trophy room: a banner that counts them, and their cards on shelves.</summary>
public sealed class RaritySection : Component
{
    private const int CardsPerShelf = 3;
    private const float ShelfHeight = 84;

    /// <summary>How far a card stands in front of its shelf's back edge.</summary>
    private const float ShelfDepth = 18;

    public SceneObject miceContainer = null!;
    public Label headerText = null!;

    private SceneObject shelves = null!;
    private SceneObject completeIcon = null!;
    private Graphic progress = null!;
    private int rarity;
    /// <summary>
    /// Counts the cards since the last Clear. The container's children cannot stand in for it, as
    /// destroyed cards remain among them until the end of the frame.
    /// </summary>
    private int cardCount;

    public IEnumerable<MouseThumbnail> Cards => miceContainer.GetAllInChildren<MouseThumbnail>().Where(card => !card.Owner.IsDoomed);

    public static RaritySection Template(int rarity) => Prefab.Of<RaritySection>(section =>
    {
        section.rarity = rarity;
        var (name, color) = (Rarities.All[rarity].Name, Rarities.All[rarity].Color);
        var banner = Kit.Picture("collection/banner").Fitted(ImageFit.Stretch).Tall(124).Named("Header").InRow(
            Kit.Picture($"registered/rarityIcon{rarity}").Sized(84),
            Kit.Text(name, 54).Bold().OneLine().Left().Colored(color.Lighten(0.25f)).Flexible(),
            Kit.Icon("trophy", 72).Hidden().As(out section.completeIcon),
            Kit.ProgressBar(out section.progress, color, 36).Wide(240),
            Kit.LightText(size: 48).Bold().OneLine().Right().Wide(140).As(out section.headerText))
            .Padded(new Insets(6 * Kit.Gap, 0, 6.5f * Kit.Gap, 12));
        // Rows lie one shelf height apart, and the bottom padding of 84 - 18 = 66 gives the last
        // shelf its room: with one row the grid is 440 + 66 = 506 high, just where the shelf ends.
        var cards = Kit.Grid(MouseThumbnail.Width, MouseThumbnail.Height).Spaced(1.25f * Kit.Gap)
            .Padded(new Insets(Bottom: ShelfHeight - ShelfDepth))
            .Set<GridLayout>(grid => (grid.Columns, grid.RowSpacing) = (CardsPerShelf, ShelfHeight))
            .Named($"{name}Mice").As(out section.miceContainer);
        // The shelves float, so they take no space in the column and lie in the same area as the
        // cards.
        return Kit.Column(banner, Kit.Column(Kit.Group().Fill().Floating().Named("Shelves").As(out section.shelves), cards)).Hidden();
    });

    public void AddCard(Mouse mouse)
    {
        Owner.Active = true;
        // The fourth card has count 3, which gives shelf 1 and place 0, so it starts a new shelf;
        // the fifth gets place 1 and adds none.
        var (shelf, place) = Math.DivRem(cardCount++, CardsPerShelf);
        if (place == 0)
        {
            // Shelf 0 starts at 524 - 84 - 18 = 422, which is 18 above the lower edge of its cards
            // at 440. Shelf 1 starts 524 further down, at 946.
            float top = (shelf + 1) * (MouseThumbnail.Height + ShelfHeight) - ShelfHeight - ShelfDepth;
            shelves.Instantiate(Kit.Picture("collection/shelf").Fitted(ImageFit.Stretch).DockTop(new Insets(Top: top)).Tall(ShelfHeight));
        }

        miceContainer.Instantiate(MouseThumbnail.Template()).InitWithMouse(mouse, clickable: true);
    }

    /// <summary>
    /// Leaves the section visible; hiding it is up to the layer's HideAllHeaders.
    /// </summary>
    public void Clear()
    {
        miceContainer.DestroyChildren();
        shelves.DestroyChildren();
        cardCount = 0;
    }

    public void SetTally(int owned, int shown)
    {
        headerText.Text = rarity == Rarities.Rare ? $"{owned}/ {shown}" : $"{owned}/{shown}";
        // The check for zero avoids 0 / 0, and the cast avoids whole-number division: 3 of 4 fills
        // 0.75.
        progress.FillAmount = shown == 0 ? 0 : (float)owned / shown;
        // An empty section does not count as complete, although 0 equals 0.
        completeIcon.Active = shown > 0 && owned == shown;
    }
}
