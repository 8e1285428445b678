/*
 * Checks the sizes that columns, rows and labels arrive at, and which tags RichText.Strip takes
 * out. No test runs a frame between a change and the reading of a size, so the layout has to be up
 * to date whenever it is read.
 */
namespace Quillmoor.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void AColumnFollowsItsChildrenAsTheyChange()
    {
        var (first, second) = (new SceneObject().Tall(100), new SceneObject().Sized(50, 40));
        var column = Screen.Instantiate(new SceneObject().With(new VerticalLayout { Spacing = 10, Padding = 5 })
            .Wide(210).At(Anchor.BottomLeft).Holding(first, second));
        // Heights count from the bottom: the column is 5 + 100 + 10 + 40 + 5 = 160 tall, so the
        // first child starts at 160 - 5 - 100 = 55. Having no width of its own, it gets 210 - 2 *
        // 5 = 200; the second keeps its 50 and is centred at 80.
        Assert.Equal(new Rect(5, 55, 200, 100), first.WorldRect);
        Assert.Equal(new Rect(80, 5, 50, 40), second.WorldRect);

        second.Height = 60;
        Assert.Equal(180, column.Height);
        first.Active = false;
        // The spacing goes with the hidden child: 5 + 60 + 5.
        Assert.Equal(70, column.Height);
    }

    [Fact]
    public void ARowSharesOutWhatIsLeftAndGrowsWithWrappedText()
    {
        var text = new SceneObject().With(out var label, new Label { Text = "Mouse" }).Flexible();
        var row = Screen.Instantiate(
            new SceneObject().With(new HorizontalLayout()).Wide(300).Holding(new SceneObject().Sized(100, 10), text));
        float oneLine = row.Height;
        label.Text = "Mouse after mouse";
        Assert.Equal(200, text.Width);
        Assert.True(row.Height >= 2 * oneLine);
    }

    [Fact]
    public void TextShrinksBeforeItOverflows()
    {
        var label = Screen.Instantiate(new SceneObject()).Add(new Label { Text = "Cheddar", Wraps = false });
        label.Owner.Width *= 0.8f;
        Assert.False(label.Overflows);
        // This leaves 0.4 of the first width, more than shrinking can make up for.
        label.Owner.Width *= 0.5f;
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData("<#FAFD00>5</color> <size=120%>gems</size>", "5 gems")]
    [InlineData("<color=red><s>old</s></color><br>new", "old\nnew")]
    [InlineData("1 < 2 and <3> <#GG0000>", "1 < 2 and <3> <#GG0000>")]
    public void TagsAreReadAndOtherBracketsKept(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));
}
