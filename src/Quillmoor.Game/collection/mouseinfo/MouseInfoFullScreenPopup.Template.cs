/*
 * Builds the page of one mouse and ties its parts to the fields that the rest of the class fills.
 * Template first has Sheet build the whole tree, then attaches two tutorials that need parts of
 * it. Sheet stacks the portrait, the stats, the note about hints and the revealed sections in one
 * scrolling list. The note starts visible and the revealed sections start hidden, so a fresh page
 * shows a mystery until the sections are turned on.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

public sealed partial class MouseInfoFullScreenPopup
{
    private const float BuffIconSize = 128;

    public Button closeButton = null!;
    public ScrollView scrollView = null!;
    /// <summary>
    /// Holds the whole section, heading and text alike, so switching it affects both. The same goes
    /// for LocationParametersHeader.
    /// </summary>
    public SceneObject descriptionHeader = null!;
    public SceneObject LocationParametersHeader = null!;
    /// <summary>
    /// The plaque for a mouse that is still a mystery, with its icon and both texts, and not just a
    /// title.
    /// </summary>
    public SceneObject needHintTitleText = null!;

    private Label mouseNameText = null!;
    private Label description = null!;
    private CardWindow window = null!;
    /// <summary>
    /// Sits on the same object as window, so the two act on one picture.
    /// </summary>
    private ArchetypeImageElement mouseImageElement = null!;
    private Image rarityIcon = null!;
    private Label rarityNameText = null!;
    private Box rarityBorder = null!;
    private Label quantityText = null!;
    private Image crownImage = null!;
    private Image trackedIcon = null!;
    /// <summary>
    /// The button is built with an empty text, so this label has to be set before the button says
    /// anything.
    /// </summary>
    private Label trackButtonText = null!;
    private Label powerAmountText = null!;
    private Label xpRequiredAmountText = null!;
    private Label locationParametersText = null!;
    /// <summary>
    /// Hidden on its own as well as through its section, so revealing the section does not bring it
    /// up.
    /// </summary>
    private Label altitudeText = null!;
    /// <summary>
    /// The section with its heading, while timeToCatchContainer is only the grid inside it that
    /// takes the clock elements.
    /// </summary>
    private SceneObject timeSection = null!;
    private SceneObject timeToCatchContainer = null!;
    /// <summary>
    /// Encloses the sections of both traps and cheeses, which therefore appear and disappear
    /// together.
    /// </summary>
    private SceneObject effectiveEquipmentContainer = null!;
    private SceneObject trapsContainer = null!;
    private SceneObject cheesesContainer = null!;
    /// <summary>
    /// The loot section with its heading; lootContainer is the grid within it.
    /// </summary>
    private SceneObject lootContainerGO = null!;
    private SceneObject lootContainer = null!;
    private SceneObject towerDefenseAttributeHeaderGO = null!;
    private Label towerDefenseNameText = null!;
    private SceneObject towerDefenseStatBuffContainer = null!;
    private Label towerDefenseAttributeDescriptionText = null!;

    public static MouseInfoFullScreenPopup Template()
    {
        // The sheet must exist before the tutorials are attached, because they use the popup and
        // its close button, and closeButton is null until Sheet has run.
        var popup = Sheet();
        popup.miceInfoTutorialHelper =
            TutorialKit.Hold(popup, FirstTutorialIndex.DeployTrapIntro, () => MiceCollectionTutorial_MouseInfo.Template(popup.closeButton));
        popup.mostWantedInfoTutorialHints =
            TutorialKit.Hold(popup, MostWantedInfoStageIndex.ShowedPopupHintsSection, () => MostWantedInfoTutorialHints.Template(popup));
        return popup;
    }

    /// <summary>
    /// The section methods are called on the new popup, so the fields they set belong to it and not
    /// to some other instance. RevealedSections is spread into the list here, and that is what
    /// carries out its hiding step.
    /// </summary>
    private static MouseInfoFullScreenPopup Sheet() => Kit.Sheet<MouseInfoFullScreenPopup>(popup =>
    [
        Kit.Title().As(out popup.mouseNameText),
        Kit.ScrollList(out var content, [popup.Portrait(), popup.Stats(), popup.NeedHint(), .. popup.RevealedSections()])
            .As(out popup.scrollView).Configure(_ => content.Spaced(2 * Kit.Gap)),
        Kit.CloseButton(popup).As(out popup.closeButton),
    ]);

    /// <summary>
    /// Puts a row of icon, title and divider above the content and returns the column around them
    /// all, so a caller that keeps the result can switch the heading and the content together. The
    /// title also serves as the object's name.
    /// </summary>
    private static SceneObject Section(string icon, string title, params IEnumerable<SceneObject> content) =>
        Kit.Column([Kit.Row(Kit.Icon(icon, 72), Kit.Heading(title).OneLine(), Kit.Divider().Flexible()), .. content]).Named(title);

    /// <summary>
    /// Makes an empty grid with cells of the size of a GenericObjectDisplay and hands it out twice:
    /// as the result, for the tree, and through container, for filling it later.
    /// </summary>
    private static SceneObject Displays(out SceneObject container) =>
        Kit.Grid(GenericObjectDisplay.Width, GenericObjectDisplay.Height).Set<GridLayout>(grid => grid.Alignment = Anchor.TopLeft)
            .As(out container);

    /// <summary>
    /// The rarity and the caught count lie over the lower corners of the picture and the tracking
    /// icon over the upper right one. A press on the picture goes to MouseImageClicked.
    /// </summary>
    private SceneObject Portrait() => Kit.Box(Color.White, 32).Bordered(Palette.Ink).As(out rarityBorder).Tall(680).Holding(
        Kit.Box(Palette.Ink, 20).Fill(18).Pressable(MouseImageClicked).Named("MousePicture").Holding(
            CardWindow.Template(660, 456, 16).Owner.Fill(4).As(out window).As(out mouseImageElement)),
        Kit.Chip(Palette.Night, Kit.Picture().Sized(64).As(out rarityIcon), Kit.LightText().Bold().As(out rarityNameText))
            .Bordered(Palette.Brass, 4).At(Anchor.BottomLeft, 2.5f * Kit.Gap, 2.5f * Kit.Gap),
        Kit.Chip(Palette.Night, Kit.Icon("crown", 64).As(out crownImage), Kit.LightText("Caught:"),
                Kit.LightText().Bold().As(out quantityText))
            .Bordered(Palette.Brass, 4).AtLeast(height: 80).At(Anchor.BottomRight, -2.5f * Kit.Gap, 2.5f * Kit.Gap),
        Kit.Picture("collection/tracked").Sized(128).At(Anchor.TopRight, -2.5f * Kit.Gap, -2.5f * Kit.Gap).As(out trackedIcon));

    /// <summary>
    /// Power and required XP hand out only their amount labels, as the captions are fixed here.
    /// </summary>
    private SceneObject Stats() => Kit.Row(
        StatTile.Template("sword", "Power", out powerAmountText),
        StatTile.Template("xp", "XP required", out xpRequiredAmountText),
        Kit.Button("", TrackMouseButtonPressed).AtLeast().Wide(264).Named("TrackButton").As(out trackButtonText));

    /// <summary>
    /// Not hidden here, unlike the sections below, so it has to be turned off once the mouse is
    /// revealed.
    /// </summary>
    private SceneObject NeedHint() => Kit.Plaque(
        Kit.Icon("hint", 176),
        Kit.LightText("A mystery mouse", Kit.HeadingText).Bold(),
        Kit.LightText("<#FAFD00>Catch</color> this mouse or find a <#FAFD00>hint</color> to learn where it hides and what it likes."))
        .Padded(3 * Kit.Gap).As(out needHintTitleText);

    /// <summary>
    /// The array is built as soon as this is called, which sets the container and label fields. The
    /// Select is lazy, so the sections are hidden only when the result is enumerated, as Sheet
    /// does. A new section added to the array is hidden along with the others, and needs a field of
    /// its own to be shown again.
    /// </summary>
    private IEnumerable<SceneObject> RevealedSections() => new[]
    {
        Section("journal", "Description", Kit.Card(Kit.Text().Left().As(out description))).As(out descriptionHeader),
        Section("map", "Where to catch", Kit.Plaque(
            Kit.LightText().Left().As(out locationParametersText),
            Kit.LightText().Bold().Left().Hidden().As(out altitudeText))).As(out LocationParametersHeader),
        Section("clock", "When to catch",
            Kit.Grid(TimeElement.Width, TimeElement.Height).Gathered(Anchor.TopLeft).As(out timeToCatchContainer))
            .As(out timeSection),
        Kit.Column(
            Section("trap", "Effective traps", Displays(out trapsContainer)),
            Section("cheese", "Favourite cheeses", Displays(out cheesesContainer))).Spaced(2 * Kit.Gap).As(out effectiveEquipmentContainer),
        Section("gift", "Loot", Displays(out lootContainer)).As(out lootContainerGO),
        Section("tower", "Tower defense", Kit.Plaque(
            Kit.Text(size: Kit.HeadingText).Bold().Colored(Palette.Cheese).As(out towerDefenseNameText),
            Kit.Row().As(out towerDefenseStatBuffContainer),
            Kit.LightText().As(out towerDefenseAttributeDescriptionText))).As(out towerDefenseAttributeHeaderGO),
    }.Select(section => section.Hidden());
}
