/*
 * Shows a stretch of hours, or a ready-made text, as one line in a box.
 */
namespace Quillmoor.Game;

/// <summary>One stretch of the day in which a mouse is about.</summary>
public sealed class TimeElement : Component
{
    public const float Width = 472;
    public const float Height = 88;

    private Label timeText = null!;

    public static TimeElement Template() => Prefab.Of<TimeElement>(element =>
        Kit.Box(Palette.Night, Height).Bordered(Palette.Brass, 4).Sized(Width, Height)
            .Holding(Kit.LightText().Bold().OneLine().Fill(Kit.Gap).As(out element.timeText)));

    /// <summary>
    /// Expects an hour from 0 to 23. Adding 11 before the remainder makes 0 and 12 both read 12: 0
    /// gives 12am, 12 gives 12pm, 13 gives 1pm.
    /// </summary>
    public static string IndexToString(int index) => $"{(index + 11) % 12 + 1}{(index < 12 ? "am" : "pm")}";

    public static string Format(int start, int end) => $"{IndexToString(start)} - {IndexToString(end)}";

    public void Init(int start, int end)
    {
        GameLog.Info($"TimeElement: {start}, {end}");
        timeText.Text = Format(start, end);
    }

    public void InitWithText(string text) => timeText.Text = text;
}
