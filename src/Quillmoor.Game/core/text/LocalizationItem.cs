namespace Quillmoor.Game;

/// <summary>One translation. The key is usually the English wording.</summary>
public sealed class LocalizationItem
{
    public string key = "";
    public string value = "";
}
