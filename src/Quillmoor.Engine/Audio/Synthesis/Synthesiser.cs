/*
 * Mixes a recipe's voices into one buffer of alternating left and right samples. NoteRenderer
 * renders each distinct pitch and length of a voice once, and the result is added wherever that
 * note recurs. Echo, loop folding and scaling follow in that order, since the fold must catch the
 * echo's tail and both change the loudest sample.
 */
namespace Quillmoor.Engine;

/// <summary>Turns a recipe into interleaved stereo samples at the mixer's rate; the same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>Echo delays in frames, without common factors so that the echoes blur into a hall.</summary>
    private static readonly int[][] EchoDelays = [[1423, 1789, 2099, 2593], [1511, 1721, 2237, 2459]];

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = new float[2 * Frames(recipe.RingingLength())];
        foreach (var voice in recipe.Voices)
            AddVoice(samples, voice);

        if (recipe.Reverb > 0f)
            AddReverb(samples, recipe.Reverb);

        if (recipe.Loop)
            samples = WrapAround(samples, 2 * Frames(recipe.Length()));

        Normalise(samples, recipe.Peak);
        return samples;
    }

    private static int Frames(float seconds) => (int)(seconds * AudioMixer.SampleRate);

    private static void AddVoice(float[] samples, SoundVoice voice)
    {
        var score = Score.Parse(voice.Notes);
        // Pan -1 gives angle 0, all left; pan 0 gives about 0.707 on each side. The squares sum to
        // 1, so panning keeps the power steady.
        var (right, left) = MathF.SinCos((voice.Pan + 1f) * MathF.PI / 4f);
        foreach (var alike in score.Notes.GroupBy(note => (note.Hertz, note.Steps)))
        {
            var sound = NoteRenderer.Render(voice, alike.Key.Hertz, alike.Key.Steps * voice.Step);
            // In a line of 8 steps played 3 times, a note at step 2 starts at steps 2, 10 and 18.
            var steps = alike.SelectMany(note => Enumerable.Range(0, voice.Times).Select(pass => (pass * score.Steps) + note.Start));
            foreach (var step in steps)
            {
                var at = 2 * Frames(voice.Start + (step * voice.Step));
                for (int i = 0; i < sound.Length && at < samples.Length; i++, at += 2)
                {
                    samples[at] += sound[i] * voice.Gain * left;
                    samples[at + 1] += sound[i] * voice.Gain * right;
                }
            }
        }
    }

    private static void AddReverb(float[] samples, float amount)
    {
        const float Feedback = 0.68f;
        const float Brightness = 0.45f;
        // Each delay reads this untouched copy, so the four echoes run side by side instead of
        // feeding one another.
        var dry = (float[])samples.Clone();
        for (int channel = 0; channel < 2; channel++)
        {
            foreach (var delay in EchoDelays[channel])
            {
                var echo = new float[delay];
                var muffled = 0f;
                for (int i = channel; i < samples.Length; i += 2)
                {
                    // The slot holds what was stored one delay ago and is read before it is
                    // overwritten. Smoothing dulls each repeat, and feedback below 1 makes it die
                    // away.
                    ref var slot = ref echo[i / 2 % delay];
                    muffled += (slot - muffled) * Brightness;
                    slot = dry[i] + (muffled * Feedback);
                    samples[i] += muffled * amount / 4f;
                }
            }
        }
    }

    private static float[] WrapAround(float[] samples, int length)
    {
        var wrapped = new float[length];
        for (int i = 0; i < samples.Length; i++)
            wrapped[i % length] += samples[i];

        return wrapped;
    }

    private static void Normalise(float[] samples, float peak)
    {
        // The tiny starting value keeps a silent buffer from dividing by zero.
        var loudest = samples.Aggregate(1e-6f, (most, sample) => MathF.Max(most, MathF.Abs(sample)));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= peak / loudest;
    }
}
