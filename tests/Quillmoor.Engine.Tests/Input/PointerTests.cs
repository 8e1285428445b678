/*
 * Sends pointer and key input through the runtime and checks which object answers. The buttons
 * raise one counter per test, so a count that stays the same shows that a click was caught,
 * cancelled or clipped away.
 */
namespace Quillmoor.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Engine.Screen.Size / 2;

    private int clicks;

    [Fact]
    public void TheHigherCanvasCatchesThePressExceptThroughAHole()
    {
        var cover = new Cover();
        Screen.Instantiate(new SceneObject().Fill().With(new Canvas { SortingOrder = 5 }).With(cover));
        var button = Screen.Instantiate(CountingButton());
        Click(Middle);
        Assert.Equal(0, clicks);

        // The hole lets the press through to the button on the canvas beneath.
        cover.Holes.Add(button);
        Click(Middle);
        Assert.Equal(1, clicks);

        Screen.Add(new CanvasGroup { Interactable = false });
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragGoesToTheScrollViewOfItsDirectionAndCancelsTheClick()
    {
        var inner = Scroller(Axes.Horizontal, new SceneObject().Sized(2000, 400).Holding(CountingButton().Fill()));
        var outer = Scroller(Axes.Vertical, new SceneObject().Sized(400, 2000).Holding(inner.Owner.At(Anchor.Top)));
        Screen.Instantiate(outer);

        Drag(Middle, Middle + new Vector2(-100, 10));
        // Movement left over from this drag must not run on into the next.
        inner.StopMovement();
        Assert.Equal((true, 0f), (inner.Offset.X >= 100, outer.Offset.Y));
        // This drag starts over the inner view too, but goes 100 units up against 10 across, so
        // the outer view takes it.
        Drag(Middle, Middle + new Vector2(10, 100));
        Assert.True(outer.Offset.Y >= 100);
        // 300 units from the middle is outside the view, which is 400 wide, but still on the
        // button, which fills the 2000 wide content; the clip must keep the click away.
        Click(Middle + new Vector2(300, 100));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TypingGoesToTheFocusedFieldAloneAndIsNeverReadAsATag()
    {
        var item = Screen.Instantiate(
            new SceneObject().Sized(400).With(out var label, new Label()).With(out var field, new TextField { Display = label }));
        Click(Middle);
        Runtime.Input.Type("<b>hi!");
        Runtime.Input.PressKey(Key.Backspace);
        Runtime.Input.PressKey(Key.W);
        Run();
        // The focused field takes the key, so the game does not see it as held.
        Assert.False(Input.IsHeld(Key.W));

        // A click in the screen's corner, off the field, ends the typing.
        Click(Vector2.One);
        Assert.Equal(("<b>hi", "<b>hi", false), (field.Text, item.Require<Label>().PlainText, Input.IsTyping));
    }

    private static ScrollView Scroller(Axes axes, SceneObject content) =>
        new SceneObject().Sized(400).With(new Clip()).Holding(content.At(Anchor.TopLeft))
            .Add(new ScrollView { Axes = axes, Content = content });

    private SceneObject CountingButton() => new SceneObject().Sized(200).With(new Button(() => clicks++));
}
