namespace Quillmoor.Engine;

/// <summary>One instrument's line in a sound recipe.</summary>
public sealed record SoundVoice
{
    public required Timbre Timbre { get; init; }

    /// <summary>The line to play, in the notation of <see cref="Score"/>.</summary>
    public required string Notes { get; init; }

    /// <summary>Seconds per step of the line.</summary>
    public required float Step { get; init; }

    /// <summary>Seconds of silence before the line.</summary>
    public float Start { get; init; }

    /// <summary>How many times the line is played.</summary>
    public int Times { get; init; } = 1;

    /// <summary>Seconds over which a note swells.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds in which a note falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>Seconds over which a note fades after its steps are up.</summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>Semitones by which a note's pitch glides over its length.</summary>
    public float Slide { get; init; }

    /// <summary>Semitones by which the pitch wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>Loudness relative to the recipe's other voices.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
}
