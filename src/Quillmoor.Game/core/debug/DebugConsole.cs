using Microsoft.Extensions.Logging;

namespace Quillmoor.Game;

/// <summary>Shows the latest lines of the log over the game, from a tab at the left edge.</summary>
public sealed partial class DebugConsole : LongLived<DebugConsole>
{
    private const int MaxLines = 200;
    private const int MaxLineLength = 400;

    private readonly Queue<string> lines = [];
    private SceneObject panel = null!;
    private ScrollView scroll = null!;
    private Label text = null!;
    private bool isStale;

    protected override void OnCreateShared() => GameLog.Written += Record;

    protected override void OnDestroyShared() => GameLog.Written -= Record;

    // Laying the text out is costly, so it is done at most once a frame and only while somebody is looking.
    protected override void OnLateFrame()
    {
        if (!isStale || !panel.Active)
            return;

        isStale = false;
        bool wasAtEnd = scroll.Offset.Y >= scroll.Range.Y - 1;
        text.Text = lines.Count == 0 ? "Nothing has been logged." : string.Join('\n', lines);
        if (wasAtEnd)
            scroll.Normalized = Vector2.Zero;
    }

    private void Record(LogLevel level, string message)
    {
        string color = level switch
        {
            >= LogLevel.Error => "#FF9A8A",
            LogLevel.Warning => "#FAFD00",
            _ => "#F6EBD2",
        };

        // A message must not be read as rich text.
        string plain = message[..Math.Min(message.Length, MaxLineLength)].Replace('<', '‹').Replace('>', '›');
        lines.Enqueue($"<#8FA0BD>{Time.LocalNow:HH:mm:ss}</color> <{color}>{plain}</color>");
        if (lines.Count > MaxLines)
            lines.Dequeue();
        isStale = true;
    }

    private void Toggle()
    {
        panel.Active = !panel.Active;
        isStale = true;
    }

    private void Clear()
    {
        lines.Clear();
        isStale = true;
    }
}
