namespace Quillmoor.Engine;

/// <summary>A sound as it is written under content/audio: a few voices played together.</summary>
public sealed record SoundRecipe
{
    private const float ReverbTailSeconds = 0.8f;

    public required IReadOnlyList<SoundVoice> Voices { get; init; }

    /// <summary>The level of the loudest sample, above 0 and at most 1.</summary>
    public float Peak { get; init; } = 0.7f;

    /// <summary>How much of a hall is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>Whether the clip ends with its last step and lets what still rings sound over its beginning.</summary>
    public bool Loop { get; init; }

    /// <summary>Seconds that the finished clip lasts.</summary>
    public float Length() => Loop ? Voices.Max(EndOfLine) : RingingLength();

    /// <summary>Seconds until the last note and its echo have died away.</summary>
    internal float RingingLength() => Voices.Max(voice => EndOfLine(voice) + voice.Release) + (Reverb > 0f ? ReverbTailSeconds : 0f);

    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    public void Validate()
    {
        if (Voices.Count == 0 || Peak is <= 0f or > 1f)
            throw new FormatException("A sound needs at least one voice and a peak above 0 and at most 1.");

        for (int i = 0; i < Voices.Count; i++)
        {
            if (Voices[i] is not { Step: > 0f, Times: > 0, Start: >= 0f, Attack: > 0f, Release: > 0f, Pan: >= -1f and <= 1f })
                throw new FormatException($"Voice {i} needs a step, times, attack and release above 0 and a pan from -1 to 1.");

            Score.Parse(Voices[i].Notes);
        }
    }

    private static float EndOfLine(SoundVoice voice) => voice.Start + (Score.Parse(voice.Notes).Steps * voice.Times * voice.Step);
}
