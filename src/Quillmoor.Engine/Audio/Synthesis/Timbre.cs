namespace Quillmoor.Engine;

/// <summary>The instrument that plays a voice of a sound recipe.</summary>
public enum Timbre
{
    Sine,
    Flute,
    Reed,
    Brass,
    Harp,
    Marimba,
    Bell,
    Metal,

    /// <summary>White noise through a band-pass filter that is tuned to the note.</summary>
    Noise,
}
