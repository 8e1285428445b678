using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>Adds up the playing sources for a sound device, which pulls from it on a thread of its own.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;
    public const string MasterVolume = "masterVolume";
    public const string MusicVolume = "musicVolume";
    public const string EffectsVolume = "effectsVolume";

    // Sources play at about a third of full volume and the sliders start at half, which would leave little to hear.
    private const float MakeUpGain = 3;
    private const int MostPlaybacks = 48;

    private readonly ConcurrentDictionary<string, float> parameters = [];
    private readonly List<Playback> playbacks = [];
    private readonly Lock playbacksLock = new();

    public static AudioMixer Current => Runtime.Current.Mixer;

    /// <summary>Set by a host that calls <see cref="Read"/>. Without a device nothing is synthesised or mixed.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Decibels; 0 for a parameter that was never set.</summary>
    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float decibels) => parameters[parameter] = decibels;

    /// <summary>Fills a buffer with the next samples, left and right in turn, from -1 to 1. Safe on any thread.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        var (music, effects) = (Gain(MusicVolume), Gain(EffectsVolume));
        lock (playbacksLock)
        {
            for (int i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(buffer, playbacks[i].Group == AudioGroup.Music ? music : effects))
                    playbacks.RemoveAt(i);
            }
        }

        // Bends loud sums softly instead of clipping them.
        foreach (ref float sample in buffer)
            sample = MathF.Tanh(sample);
    }

    /// <summary>Null when there is no device, or so much is playing that one more effect would not be heard.</summary>
    internal Playback? Start(AudioClip clip, AudioSource source)
    {
        lock (playbacksLock)
        {
            if (!HasDevice || (playbacks.Count >= MostPlaybacks && source.Group != AudioGroup.Music))
                return null;
            playbacks.Add(new Playback(clip.Samples, source.Group, source.Loop, source.Pitch) { Volume = source.Volume });
            return playbacks[^1];
        }
    }

    private float Gain(string parameter) => MakeUpGain * MathF.Pow(10, (GetFloat(MasterVolume) + GetFloat(parameter)) / 20);
}
