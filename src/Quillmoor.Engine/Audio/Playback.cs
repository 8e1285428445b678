namespace Quillmoor.Engine;

/// <summary>One sounding of a clip. The game's thread sets its volume and stops it; the device's thread does the rest.</summary>
internal sealed class Playback(Task<float[]> synthesis, AudioGroup group, bool loop, float pitch)
{
    public volatile float Volume;
    public volatile bool IsStopped;

    private double position;
    private float? lastGain;

    public AudioGroup Group => group;

    /// <summary>Mixes the next frames into a buffer and tells whether more will follow.</summary>
    public bool AddTo(Span<float> buffer, float groupGain)
    {
        bool stopping = IsStopped;
        if (!synthesis.IsCompletedSuccessfully)
            return !stopping && !synthesis.IsFaulted;

        // A jump in gain would click, so every change, stopping too, is spread over the buffer.
        float target = stopping ? 0 : Volume * groupGain;
        float gain = lastGain ?? target;
        float gainStep = (target - gain) * AudioMixer.Channels / buffer.Length;
        lastGain = target;

        float[] samples = synthesis.Result;
        int frames = samples.Length / AudioMixer.Channels;
        for (int i = 0; i + 1 < buffer.Length; i += AudioMixer.Channels, position += pitch, gain += gainStep)
        {
            if (position >= frames)
            {
                if (!loop)
                    return false;
                position %= frames;
            }

            int frame = (int)position;
            var (here, next) = (frame * AudioMixer.Channels, (frame + 1) % frames * AudioMixer.Channels);
            float between = (float)(position - frame);
            buffer[i] += gain * float.Lerp(samples[here], samples[next], between);
            buffer[i + 1] += gain * float.Lerp(samples[here + 1], samples[next + 1], between);
        }

        return !stopping;
    }
}
