namespace Quillmoor.Engine;

/// <summary>A component that knows how large its object would like to be.</summary>
public interface IContentSize
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
