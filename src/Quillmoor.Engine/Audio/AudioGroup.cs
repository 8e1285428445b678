namespace Quillmoor.Engine;

/// <summary>The mixer channel that a source plays through.</summary>
public enum AudioGroup
{
    Effects,
    Music,
}
