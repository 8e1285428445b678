namespace Quillmoor.Engine;

public sealed partial class Runtime
{
    /// <summary>What the host's sound device pulls its samples from.</summary>
    public AudioMixer Mixer { get; } = new();
}
