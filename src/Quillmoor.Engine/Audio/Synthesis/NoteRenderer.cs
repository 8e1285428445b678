/*
 * Turns a voice, a frequency and a held time into mono samples at the mixer's rate. Render sizes
 * the buffer, has AddNoise or AddTone fill it according to the timbre, and then shapes it with
 * Envelope. Both fillers ask Pitch for the frequency at each sample, so slide and vibrato act on
 * noise as well as tones.
 */
namespace Quillmoor.Engine;

/// <summary>Computes the mono samples of a single note.</summary>
internal static class NoteRenderer
{
    private const float Rate = AudioMixer.SampleRate;
    private const float VibratoHertz = 5.4f;
    private const float HighestHertz = 14000f;

    public static float[] Render(SoundVoice voice, float hertz, float heldSeconds)
    {
        // The release is added after the held time: 0.5 s held with a release of 0.25 s gives
        // 36000 samples.
        var samples = new float[(int)((heldSeconds + voice.Release) * Rate)];
        if (voice.Timbre == Timbre.Noise)
            AddNoise(samples, voice, hertz);
        else
            AddTone(samples, voice, hertz);

        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Envelope(voice, i / Rate, heldSeconds);

        return samples;
    }

    /// <summary>
    /// Multiplies a linear attack, an exponential decay and a squared release. Decay is the time in
    /// which the level falls to about 37%, and 0 holds it level. The clamp keeps the fade at 1
    /// until the note is let go; halfway through the release it is 0.5, which squared leaves a
    /// quarter.
    /// </summary>
    private static float Envelope(SoundVoice voice, float time, float heldSeconds)
    {
        var swell = MathF.Min(time / voice.Attack, 1f);
        var decay = voice.Decay > 0f ? MathF.Exp(-MathF.Max(time - voice.Attack, 0f) / voice.Decay) : 1f;
        var fade = Math.Clamp(1f - ((time - heldSeconds) / voice.Release), 0f, 1f);
        return swell * decay * fade * fade;
    }

    /// <summary>
    /// Slide is in semitones, reached evenly over the whole buffer, release included: a slide of 12
    /// is at 6 halfway, raising 440 Hz to about 622.
    /// </summary>
    private static float Pitch(SoundVoice voice, float hertz, int sample, int length)
    {
        var semitones = (voice.Slide * sample / length) + (voice.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * sample / Rate));
        return hertz * MathF.Pow(2f, semitones / 12f);
    }

    private static void AddTone(float[] samples, SoundVoice voice, float hertz)
    {
        // Partials too high for the limit are left out, judged by the unbent note: a harp at 3000
        // Hz keeps its fourth at 12000 and loses its fifth at 15000.
        var overtones = Overtones(voice.Timbre).Where(overtone => overtone.Ratio * hertz < HighestHertz).ToArray();
        var phase = 0.0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Phase is summed step by step, so a changing pitch bends the wave without a jump.
            phase += Math.Tau * Pitch(voice, hertz, i, samples.Length) / Rate;
            foreach (var (ratio, level, damping) in overtones)
                samples[i] += level * MathF.Exp(-damping * i / Rate) * (float)Math.Sin(phase * ratio);
        }
    }

    private static void AddNoise(float[] samples, SoundVoice voice, float hertz)
    {
        const float Damping = 0.7f;
        // Seeding from the frequency gives a note the same noise at each rendering.
        var random = new Random((int)hertz);
        var (low, band) = (0f, 0f);
        for (int i = 0; i < samples.Length; i++)
        {
            // A state-variable filter, which is stable only below a sixth of the sample rate.
            var tuning = 2f * MathF.Sin(MathF.PI * MathF.Min(Pitch(voice, hertz, i, samples.Length), Rate / 6f) / Rate);
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2f) - 1f - low - (Damping * band));

            // A low band lets less of the noise through; even that out, so that gains mean the same at every pitch.
            samples[i] = band / MathF.Sqrt(tuning + 0.001f);
        }
    }

    /// <summary>Each overtone's frequency as a multiple of the note's, its level, and how fast it dies away, per second.</summary>
    private static (float Ratio, float Level, float Damping)[] Overtones(Timbre timbre) => timbre switch
    {
        Timbre.Flute => [(1, 1, 0), (2, 0.22f, 0), (3, 0.08f, 1), (4, 0.02f, 4)],
        Timbre.Reed => [(1, 0.9f, 0), (2, 0.1f, 0), (3, 0.35f, 0), (5, 0.12f, 1), (7, 0.04f, 2)],
        Timbre.Brass => [(1, 0.6f, 0), (1.004f, 0.2f, 0), (2, 0.55f, 0), (3, 0.38f, 0.4f), (4, 0.24f, 1), (5, 0.14f, 2), (6, 0.08f, 3)],
        Timbre.Harp => [(1, 1, 0), (2, 0.42f, 3), (3, 0.2f, 7), (4, 0.1f, 12), (5, 0.05f, 20)],
        Timbre.Marimba => [(1, 1, 0), (4, 0.25f, 25), (9.2f, 0.06f, 70)],
        Timbre.Bell => [(1, 1, 0), (2, 0.25f, 3), (3.01f, 0.16f, 6), (5.4f, 0.08f, 14)],
        Timbre.Metal => [(1, 0.7f, 0), (1.51f, 0.45f, 4), (2.76f, 0.4f, 7), (4.07f, 0.22f, 14), (5.4f, 0.15f, 25)],
        _ => [(1, 1, 0)],
    };
}
