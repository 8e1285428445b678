namespace Quillmoor.Texts;

/// <summary>A string, and the file and the line or entry in which it stands.</summary>
public sealed record Mention(string Text, string Place)
{
    public override string ToString() => $"{Place}: \"{Text}\"";
}
