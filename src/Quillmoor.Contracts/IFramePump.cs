namespace Quillmoor.Contracts;

/// <summary>A service that answers by callback. The host pumps it once a frame, so that every callback runs on the main loop.</summary>
public interface IFramePump
{
    void Pump();
}
