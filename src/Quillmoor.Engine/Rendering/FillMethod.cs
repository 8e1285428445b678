namespace Quillmoor.Engine;

/// <summary>From where a partly filled graphic grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
