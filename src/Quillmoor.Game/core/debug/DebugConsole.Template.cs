namespace Quillmoor.Game;

public sealed partial class DebugConsole
{
    private const int AboveEverything = 32000;

    public static DebugConsole Template() => Prefab.Of<DebugConsole>(console => new SceneObject()
        .With(new Canvas { SortingOrder = AboveEverything })
        .Holding(
            new SceneObject("Panel").With(new Box { Color = Color.Rgb(0x24324A).WithAlpha(0.96f) })
                .Span(new Vector2(0, 0.4f), Vector2.One).Hidden().As(out console.panel)
                .Holding(
                    new SceneObject("Lines").Fill(new Insets(32, 32, 32, 112)).With(new Clip()).With(out console.scroll, new ScrollView())
                        .Holding(new SceneObject("Text").DockTop()
                            .With(out console.text, new Label { FontSize = 30, Wraps = true, Alignment = Anchor.TopLeft })
                            .Configure(content => console.scroll.Content = content)),
                    Tab("Clear", console.Clear).At(Anchor.BottomRight, -16, 16)),
            Tab("Log", console.Toggle).At(new Vector2(0, 0.4f), 16, 16).Pivoted(Anchor.BottomLeft)));

    private static SceneObject Tab(string caption, Action onClick) => new SceneObject(caption).Sized(144, 80)
        .With(new Box { Color = Color.Rgb(0x33231A).WithAlpha(0.7f), CornerRadius = 24 })
        .With(new Button(onClick))
        .Holding(new SceneObject("Caption").Fill().With(new Label { Text = caption, FontSize = 36, Bold = true, Color = Color.White }));
}
