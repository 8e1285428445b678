namespace Quillmoor.Game;

/// <summary>The contents of one language file.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[]? items;
}
