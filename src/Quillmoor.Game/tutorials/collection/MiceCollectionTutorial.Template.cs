/*
 * Builds the blocks of the collection tour and hands them to the script's fields. Template runs
 * first: its callback stores the layer, then each kit call fills one field and yields the scene
 * object to attach. Example makes the three captioned cards without a sprite and remembers their
 * images, so the tour's first step must call PoseExamples before the cards are shown.
 */
namespace Quillmoor.Game;

public sealed partial class MiceCollectionTutorial
{
    /// <summary>
    /// Example adds one image for each card, three in all, and PoseExamples goes through them.
    /// </summary>
    private readonly List<Image> examples = [];
    private CollectionLayer collectionLayer = null!;
    private TE_Button dropdownButton = null!;
    private TE_Image menuBarCover = null!;
    private TE_Image darkendedBackground = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_DialogueSection dialogueSection2 = null!;
    private TE_GameObject extraImageColor = null!;
    private TE_GameObject extraImageGrey = null!;
    private TE_GameObject extraImageSilhouette = null!;

    public static MiceCollectionTutorial Template(CollectionLayer layer) =>
        TutorialKit.Script<MiceCollectionTutorial>(CompletedTutorials.FirstTutorialIndex.DeployTrapIntro, script =>
        {
            script.collectionLayer = layer;
            // The entry "cards" must have exactly six texts, because ShowDialogueSection sets six
            // actions for them; the closing entry has no actions and may have any length.
            return
            [
                Kit.Group().With(out script.dropdownButton, new TE_Button(layer.dropDown.headerButton, unsetEnables: true)),
                TutorialKit.MenuBarCover(out script.menuBarCover),
                TutorialKit.Backdrop(out script.darkendedBackground),
                TutorialKit.Extra(out script.extraImageColor, script.Example("Caught", Look.Normal)),
                TutorialKit.Extra(out script.extraImageGrey, script.Example("Hint found", Look.Grey)),
                TutorialKit.Extra(out script.extraImageSilhouette, script.Example("Unknown", Look.Silhouette)),
                TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("collection/cards", 6)),
                TutorialKit.Dialogue(out script.dialogueSection2, Lines.Of("collection/closing")),
            ];
        });

    private SceneObject Example(string caption, Look look)
    {
        // The picture is 1050 tall in a clipped group of 520, so at least 530 of it stays hidden;
        // the position set in PoseExamples decides which part shows.
        var picture = Kit.Picture().Sized(700, 1050).As(out Image mouse);
        mouse.Look = look;
        examples.Add(mouse);
        return Kit.Panel(Kit.Group(picture).Tall(520).Clipped(), Kit.Heading(caption)).Wide(600).At(Anchor.Bottom, 0, 840);
    }

    private void PoseExamples(MouseArchetype model)
    {
        foreach (var picture in examples)
        {
            picture.Sprite = model.GetTransparentSprite();
            picture.Owner.AnchoredPosition = ImageCenterPositions.GetImageCenterPosition(model);
        }
    }
}
