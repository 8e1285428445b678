/*
 * Draws the scrolling row of mouse cards that a choice of trap, cheese and place would attract.
 * Refresh turns the catch rates of the available mice into shares of their total and hands the
 * pairs to InstantiateMouseThumbnails, which clears the row, sorts the pairs and adds a card for
 * each share above 0. Both methods leave in showAgain a way to repeat themselves; a card calls it
 * when its mouse's tracked state changes, so that the row is sorted anew. Clear brings back the
 * empty note, which stays until a card is added.
 */
namespace Quillmoor.Game;

/// <summary>The mice that a trap, a cheese and a place attract, likeliest first.</summary>
public sealed class CatchPoolDisplay : Component
{
    private SceneObject catchPoolContent = null!;
    private SceneObject emptyNote = null!;
    private Label emptyText = null!;
    private Action showAgain = () => { };

    public static CatchPoolDisplay Template() => Prefab.Of<CatchPoolDisplay>(pool => Kit.Well(
            Kit.Heading("Mice attracted").Left().OneLine().Tall(64),
            Kit.Group(
                    Kit.ScrollRow(out pool.catchPoolContent).Fill(),
                    Kit.Row(Kit.Icon("paw", 96), Kit.Text().Colored(Palette.FadedInk).As(out pool.emptyText)).Fill(2 * Kit.Gap)
                        .As(out pool.emptyNote))
                .Tall(MouseThumbnailAttraction.Height + Kit.Gap),
            Kit.IconButton("help", MoreInfoButtonPressed, size: 88).At(Anchor.TopRight, -Kit.Gap, 0).Named("MoreInfo"))
        .Spaced(Kit.Gap / 2).Padded(new Insets(1.5f * Kit.Gap, Kit.Gap, 1.5f * Kit.Gap, Kit.Gap)));

    /// <summary>Tracked mice first, then the larger share.</summary>
    public static int MouseSorter(KeyValuePair<float, MouseArchetype> x, KeyValuePair<float, MouseArchetype> y) =>
        Collection.MouseTrackedSorter(x.Value, y.Value) is not 0 and var order ? order : y.Key.CompareTo(x.Key);

    public static void MoreInfoButtonPressed() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<MouseAttractionInfoFullScreenPopup>();

    /// <summary>Shows each mouse's share of all catches. A missing trap, cheese or place favours no mouse.</summary>
    public void Refresh(TrapArchetype? trap, CheeseArchetype? cheese, LocationData? locationData, bool isLocationIsolated)
    {
        var rates = GameManager.sharedInstance.availableMice
            .Select(mouse => (Rate: mouse.GetCatchRate(trap, cheese, locationData, isLocationIsolated, useTime: true), Mouse: mouse))
            .Where(entry => entry.Rate > 0).ToList();
        // Rates of 3 and 1 become shares of 0.75 and 0.25. If no mouse is left the total is 0, but
        // then there is no entry to divide by it.
        float total = rates.Sum(entry => entry.Rate);
        InstantiateMouseThumbnails(rates.ConvertAll(entry => KeyValuePair.Create(entry.Rate / total, entry.Mouse)), trap);
        // Must follow the call above, which sets showAgain to redraw the shares it was given.
        // Replacing it here makes a change of tracking work out the rates again.
        showAgain = () => Refresh(trap, cheese, locationData, isLocationIsolated);
    }

    /// <summary>Shows shares of the caller's own, whose list is sorted in place.</summary>
    public void InstantiateMouseThumbnails(List<KeyValuePair<float, MouseArchetype>> catchrateMousePairs, TrapArchetype? trapArchetype)
    {
        Clear();
        showAgain = () => InstantiateMouseThumbnails(catchrateMousePairs, trapArchetype);
        catchrateMousePairs.Sort(MouseSorter);
        foreach (var (share, mouse) in catchrateMousePairs.Where(pair => pair.Key > 0))
        {
            var thumbnail = catchPoolContent.Instantiate(MouseThumbnailAttraction.Template());
            thumbnail.Init(mouse, share,
                trapArchetype is null ? MouseThumbnailAttraction.NO_REFERENCE_TRAP_INIT : Mouse.GetChanceToCatch(mouse, trapArchetype));
            // The lambda reads showAgain when the event is raised. Subscribing the delegate itself
            // would keep the one from before Refresh replaces it.
            thumbnail.ChangedTrackedState += () => showAgain();
            emptyNote.Active = false;
        }

        // Replaces the hint that Clear wrote; it is seen if no card has hidden the note.
        emptyText.Text = LocalizationManager.Localize("No mouse would come for this.");
    }

    public void Clear()
    {
        foreach (var thumbnail in catchPoolContent.Children)
            thumbnail.Hidden().Destroy();

        // The content's direct parent must carry the ScrollView. Without the reset, a new pool
        // could open scrolled past its first cards.
        catchPoolContent.Parent!.Require<ScrollView>().Offset = default;
        emptyText.Text = LocalizationManager.Localize("Choose a trap and a cheese\nto see which mice will come.");
        emptyNote.Active = true;
    }

    protected override void OnCreate() => Clear();
}
