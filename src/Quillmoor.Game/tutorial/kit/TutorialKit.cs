namespace Quillmoor.Game;

/// <summary>The blocks that a tutorial's template is made of. All start hidden, and later ones lie on top.</summary>
public static class TutorialKit
{
    /// <summary>Over the layers and both bars, under the popups.</summary>
    public const int SceneSortingOrder = 50;

    private const float PointerHeight = 140;
    private const float PointerRoom = 220;

    /// <summary>A tutorial of the main scene.</summary>
    public static T Script<T>(TutorialStep step, Func<T, IEnumerable<SceneObject>> blocks, int sortingOrder = SceneSortingOrder)
        where T : TutorialEvent, new()
    {
        var script = PopupScript(step, blocks);
        script.Owner.With(new Canvas { SortingOrder = sortingOrder });
        return script;
    }

    /// <summary>A tutorial that draws at its holder's order. Make it the last child of a popup's root, not of its panel.</summary>
    public static T PopupScript<T>(TutorialStep step, Func<T, IEnumerable<SceneObject>> blocks) where T : TutorialEvent, new() =>
        Prefab.Of<T>(script =>
        {
            script.Step = step;
            return Kit.Group(Kit.Group(blocks(script)).Fill().Hidden().Named("Blocks").As(out script.uiContainer)).Fill();
        });

    /// <summary>The guide's words, one text per page. <see cref="SpokenBlock.dialogueBox"/> is the part to move.</summary>
    public static SceneObject Dialogue(out TE_DialogueSection block, params IReadOnlyList<string> segments) =>
        block = TE_DialogueSection.Template(segments);

    /// <summary>
    /// Answer buttons, which take the place of the done button in a dialogue at its usual height. The first is the main one.
    /// </summary>
    public static SceneObject Answers(out TE_DialogueOptions block, params IReadOnlyList<string> captions)
    {
        var buttons = captions.Select(
            (caption, index) => Kit.Button(caption, tone: index == 0 ? Tone.Main : Tone.Plain).Tall(Kit.TargetSize)).ToList();
        var row =
            Kit.Row(Enumerable.Reverse(buttons)).At(Anchor.BottomRight, -4.5f * Kit.Gap, SpokenBlock.NORMAL_Y_POS + 2 * Kit.Gap).Hidden();
        return Holder(row).With(out block, new TE_DialogueOptions(row, buttons.ConvertAll(button => button.Require<Button>())));
    }

    /// <summary>Dims and blocks the whole screen.</summary>
    public static SceneObject Backdrop(out TE_Image block) => Sheet(out block, Kit.Box(Palette.Dim, 0).Fill().Named("Backdrop"));

    /// <summary>Dims and blocks the menu bar.</summary>
    public static SceneObject MenuBarCover(out TE_Image block) =>
        Sheet(out block, Kit.Box(Palette.Dim, 0).DockBottom().Tall(Kit.MenuBarHeight).Named("MenuBarCover"));

    /// <summary>Makes a block of any one box or picture.</summary>
    public static SceneObject Sheet(out TE_Image block, SceneObject graphic) =>
        graphic.As(out Graphic shown).Configure(_ => shown.Enabled = false).With(out block, new TE_Image(shown));

    /// <summary>Makes a block of any object.</summary>
    public static SceneObject Extra(out TE_GameObject block, SceneObject item) =>
        Holder(item.Hidden()).With(out block, new TE_GameObject(item));

    /// <summary>A sheet of colour that fades away, without blocking anything.</summary>
    public static SceneObject Fader(out TE_ImageFader block, Color color) =>
        Kit.Box(color, 0).Fill().As(out Box sheet).Configure(_ => (sheet.Enabled, sheet.BlocksPointer) = (false, false))
            .With(out block, new TE_ImageFader(sheet));

    /// <summary>An invisible button over the whole screen.</summary>
    public static SceneObject TapCatcher(out TE_Button block) =>
        Holder(Kit.Group().Fill().With(out var button, new Button()).Hidden().Named("TapCatcher"))
            .With(out block, new TE_Button(button, unsetEnables: false));

    /// <summary>Dims and blocks all but the target, which can still be pressed.</summary>
    public static SceneObject Highlight(out TE_HighlightCover block, TutorialTarget target) =>
        Cover(block = new TE_HighlightCover(), target);

    /// <summary>A highlight of one of several choices, all of which can still be pressed.</summary>
    public static SceneObject HighlightAmong(out TE_HighlightCover block, TutorialTarget target, TutorialTarget choices) =>
        Cover(block = new TE_HighlightCover(), target, choices);

    /// <summary>A highlight with a few words beside it.</summary>
    public static SceneObject Highlight(out TE_HighlightCover block, TutorialTarget target, string text)
    {
        var cover = new TE_HighlightCoverWithText();
        var tree = Cover(block = cover, target);
        cover.maskContainer.Holding(Beside(target, text).As(out cover.infoText));
        return tree;
    }

    /// <summary>A bobbing arrow above the target, or below one near the top of the screen.</summary>
    public static SceneObject Pointer(out TE_Image block, TutorialTarget target)
    {
        var pointer = Pointer(target).As(out Image arrow);
        arrow.Enabled = false;
        return pointer.With(out block, new TE_Image(arrow));
    }

    /// <summary>The same arrow as a plain object, shown for as long as it is active.</summary>
    public static SceneObject Pointer(TutorialTarget target) =>
        LoopingImage.Template().Owner.With(new TargetFollower(target, static (pointer, rect) =>
        {
            bool above = HasRoomAbove(rect);
            pointer.WorldPosition = rect.PointAt(above ? Anchor.Top : Anchor.Bottom);
            pointer.Rotation = above ? 0 : 180;
        }));

    /// <summary>An arrow at the target with a few words behind it, shown for as long as the object is active.</summary>
    public static SceneObject Callout(TutorialTarget target, string text) => Kit.Group(
        Pointer(target),
        Words(text).With(new TargetFollower(target, static (box, rect) =>
            PlaceBeside(box, rect.Inflate(PointerHeight), above: HasRoomAbove(rect))))).Fill();

    /// <summary>Adds a popup's own tutorial to its template. A player who is past that step is spared the building of it.</summary>
    public static TutorialEvent? Hold(FullScreenPopup popup, TutorialStep step, Func<TutorialEvent> template) =>
        TutorialManager.HasCompleted(step) ? null : popup.Owner.Instantiate(template());

    /// <summary>A few words above or below the target, wherever there is more room.</summary>
    public static SceneObject TextBox(out TE_TextBox block, TutorialTarget target, string text)
    {
        var box = Beside(target, text).Hidden();
        return Holder(box).With(out block, new TE_TextBox(box));
    }

    /// <summary>One picture of the story, such as "story/panel1", with its captions.</summary>
    public static SceneObject Story(out TE_VideoContainerQueue block, string picture, params IReadOnlyList<string> captions) =>
        block = TE_VideoContainerQueue.Template(picture, captions);

    /// <summary>Offers to skip all tutorials, in the top right corner.</summary>
    public static SceneObject SkipButton(TutorialEvent script) =>
        Kit.Button("Skip tutorial", script.SkipAllTutorials, Tone.Night).Tall(Kit.TargetSize)
            .At(Anchor.TopRight, -1.5f * Kit.Gap, -Kit.StatusBarHeight - Kit.Gap).As(out script.skipAllTutorialsButton);

    private static SceneObject Holder(SceneObject item) => Kit.Group(item).Fill();

    private static SceneObject Cover(TE_HighlightCover block, TutorialTarget target, TutorialTarget? pressable = null)
    {
        // The hole that shows starts larger than the screen, so presses are filtered by a second one that keeps its size.
        var (shownHole, pressHole) = (block.holeResizerTransform = Hole(target), Hole(pressable ?? target));
        var shade = new Cover { Color = Palette.Dim, HoleMargin = 12, BlocksPointer = false, Holes = { shownHole } };
        var filter = new Cover { Color = Color.Clear, Holes = { pressHole } };
        var mask = Kit.Group(shownHole, pressHole).Fill().With(shade).With(filter).Hidden().Named("Highlight").As(out block.maskContainer);
        return Holder(mask).With(block);
    }

    private static SceneObject Hole(TutorialTarget target) => Kit.Group().Sized(0).Named("Hole")
        .With(new TargetFollower(target, static (hole, rect) => (hole.WorldPosition, hole.Size) = (rect.Center, rect.Size)));

    private static bool HasRoomAbove(Rect rect) => rect.Max.Y < Screen.Height - PointerRoom;

    private static SceneObject Beside(TutorialTarget target, string text) => Words(text)
        .With(new TargetFollower(target, static (box, rect) => PlaceBeside(box, rect, above: rect.Center.Y < Screen.Height / 2)));

    private static SceneObject Words(string text) =>
        Kit.Chip(Palette.Night, Kit.LightText(text).Bold().Configure(label => label.Width = MathF.Min(label.Width, 760)))
            .Set<Box>(box => box.CornerRadius = Kit.Corner).Bordered(Palette.Brass, 4).Padded(Insets.Symmetric(2 * Kit.Gap, Kit.Gap))
            .Untouchable();

    private static void PlaceBeside(SceneObject box, Rect rect, bool above)
    {
        var reach = box.Size / 2 + new Vector2(2 * Kit.Gap);
        float y = above ? rect.Max.Y + reach.Y : rect.Min.Y - reach.Y;
        box.WorldPosition = Vector2.Clamp(new Vector2(rect.Center.X, y), reach, Screen.Size - reach);
    }
}
