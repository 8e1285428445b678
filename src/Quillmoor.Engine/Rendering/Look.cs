namespace Quillmoor.Engine;

/// <summary>A recolouring of a picture.</summary>
public enum Look
{
    Normal,
    Grey,
    Silhouette,
    Highlight,
}
