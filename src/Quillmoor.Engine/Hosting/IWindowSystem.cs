namespace Quillmoor.Engine;

/// <summary>What only a host with a window can do.</summary>
public interface IWindowSystem
{
    void OpenUrl(Uri address);

    void RequestAttention();
}
