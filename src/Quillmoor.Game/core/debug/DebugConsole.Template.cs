/*
 * Builds the log panel, hidden at first, and the button that toggles it, and fills the fields
 * through which the console updates its text and scrolling.
 */
namespace Quillmoor.Game;

public sealed partial class DebugConsole
{
    /// <summary>
    /// Above the age screen's popups at 30001 too.
    /// </summary>
    private const int AboveEverything = 32000;

    public static DebugConsole Template() => Prefab.Of<DebugConsole>(console => Kit.Canvas(
        AboveEverything,
        Kit.DarkPanel(
                Kit.ScrollList(out _, Kit.LightText(size: 30).Left().As(out console.text)).As(out console.scroll),
                Kit.Row(Kit.Spacer(), Kit.Button("Clear", console.Clear, Tone.Plain)))
            .Span(new Vector2(0, 0.36f), Vector2.One).Hidden().As(out console.panel),
        Kit.IconButton("list", console.Toggle, size: 88).At(Anchor.BottomLeft, Kit.Gap, 0.3f * Screen.Height).Named("DebugLog")));
}
