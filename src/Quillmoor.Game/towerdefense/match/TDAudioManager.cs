/*
 * Plays effects through a pool of audio sources and music through one source of its own. An effect
 * takes a source from the available list, or a new one if the list is empty, and holds it in the
 * active list. Finished sources go back only when the next PlayEffect call sweeps the active list
 * or when StopEffect is called. The overloads that take a name look the clip up in maps built at
 * registration, and log a warning if it is missing.
 */
namespace Quillmoor.Game.TD;

/// <summary>Plays the match's sounds. It refuses to start a clip again at once, so that a volley does not stack one sound.</summary>
public sealed class TDAudioManager : SceneSingleton<TDAudioManager>
{
    public const int DEFAULT_AUDIOPOOL_SIZE = 3;
    public const string AVAILABLE_AUDIO_SOURCE_NAME = "Available Audio Source";

    private const float SilentDecibels = -80;

    /// <summary>Seconds of game time within which a clip does not start twice.</summary>
    public float soundTimeDifferenceThreshold = 0.15f;
    public AudioClip[] effectClips = [];
    public AudioClip[] musicClips = [];
    /// <summary>
    /// Read when an effect starts, so a change does not touch effects that are already playing, nor
    /// the music.
    /// </summary>
    public bool isMuted;

    /// <summary>
    /// A pooled source is in either this list or the active one, not both; StopEffect and
    /// PlayEffect move it between them.
    /// </summary>
    private readonly List<AudioSource> availableAudioSourcePool = [];
    private readonly List<AudioSource> activeEffectAudioSources = [];
    private readonly Dictionary<AudioClip, double> soundTimestamps = [];
    private Dictionary<string, AudioClip> effectClipNameMap = [];
    private Dictionary<string, AudioClip> musicClipNameMap = [];
    private AudioSource musicAudioSource = null!;

    public static float masterVolume
    {
        get => GetVolume(AudioMixer.MasterVolume);
        set => SetVolume(AudioMixer.MasterVolume, value);
    }

    public static float musicVolume
    {
        get => GetVolume(AudioMixer.MusicVolume);
        set => SetVolume(AudioMixer.MusicVolume, value);
    }

    public static float effectsVolume
    {
        get => GetVolume(AudioMixer.EffectsVolume);
        set => SetVolume(AudioMixer.EffectsVolume, value);
    }

    public static TDAudioManager Template()
    {
        // Clips whose recipe loops become music and the rest effects. A lookup yields an empty
        // group for a missing key, so either kind may be absent.
        var clips = AudioClip.LoadAll("towerdefense").ToLookup(clip => clip.Recipe.Loop);
        var manager = Prefab.Of<TDAudioManager>();
        manager.effectClips = [.. clips[false]];
        manager.musicClips = [.. clips[true]];
        return manager;
    }

    /// <summary>Plays a clip, if there is one, a little higher or lower each time.</summary>
    public void PlayVaried(AudioClip? effectClip, float volume)
    {
        if (effectClip is not null)
        {
            PlayEffect(effectClip, volume, Chance.Range(0.9f, 1.1f));
        }
    }

    /// <summary>
    /// Returns null if the same clip started too recently.
    /// </summary>
    public AudioSource? PlayEffect(AudioClip effectClip, float volume, float pitch)
    {
        // Runs backwards because StopEffect removes the entry from this list. It comes before the
        // refusal below, so even a refused call returns finished sources to the pool.
        for (var i = activeEffectAudioSources.Count - 1; i >= 0; i--)
        {
            if (!activeEffectAudioSources[i].IsPlaying)
            {
                StopEffect(activeEffectAudioSources[i]);
            }
        }

        // With a threshold of 0.15, a clip started at 10.0 is refused at 10.1 and plays at 10.2. A
        // refusal leaves the stamp as it was, so a steady stream of calls still sounds at
        // intervals.
        if (soundTimestamps.TryGetValue(effectClip, out var stamp) && Time.Elapsed - stamp < soundTimeDifferenceThreshold)
        {
            return null;
        }

        // The pool has no upper limit: a source created here joins it once stopped.
        var source = availableAudioSourcePool.FirstOrDefault() ?? CreateSource(AVAILABLE_AUDIO_SOURCE_NAME);
        availableAudioSourcePool.Remove(source);
        activeEffectAudioSources.Add(source);
        soundTimestamps[effectClip] = Time.Elapsed;
        source.Clip = effectClip;
        source.Owner.Name = effectClip.Name;
        return Start(source, volume, pitch);
    }

    public AudioSource? PlayEffect(string effectClipName, float volume, float pitch) =>
        FindEffect(effectClipName) is { } clip ? PlayEffect(clip, volume, pitch) : null;

    public AudioSource? PlayEffectRandom(string[] effectClipNames, float volume, float pitch) =>
        PlayEffect(Chance.Pick(effectClipNames), volume, pitch);

    /// <summary>
    /// Keeps a clip to one source: if it is already playing, that source is returned, restarted on
    /// request. A restart goes straight to Start, so it neither checks nor renews the clip's
    /// timestamp.
    /// </summary>
    public AudioSource? PlayUniqueEffect(AudioClip effectClip, float volume, float pitch, bool restartSound) =>
        activeEffectAudioSources.Find(source => source.Clip == effectClip && source.IsPlaying) switch
        {
            null => PlayEffect(effectClip, volume, pitch),
            var playing => restartSound ? Start(playing, volume, pitch) : playing,
        };

    public AudioSource? PlayUniqueEffect(string effectClipName, float volume, float pitch, bool restartSound) =>
        FindEffect(effectClipName) is { } clip ? PlayUniqueEffect(clip, volume, pitch, restartSound) : null;

    public void PlayMusic(AudioClip musicClip, float volume)
    {
        musicAudioSource.Volume = volume;
        musicAudioSource.Clip = musicClip;
        musicAudioSource.Play();
    }

    public void PlayMusic(string musicClipName, float volume)
    {
        if (musicClipNameMap.TryGetValue(musicClipName, out var clip))
        {
            PlayMusic(clip, volume);
        }
        else
        {
            GameLog.Warning($"No music clip found with name: \"{musicClipName}\"");
        }
    }

    public void StopEffect(AudioSource? audioSource)
    {
        if (audioSource is null)
        {
            return;
        }

        audioSource.Stop();
        audioSource.Clip = null;
        audioSource.Owner.Name = AVAILABLE_AUDIO_SOURCE_NAME;
        // Only a source that was active enters the pool, so stopping one twice does not pool it
        // twice.
        if (activeEffectAudioSources.Remove(audioSource))
        {
            availableAudioSourcePool.Add(audioSource);
        }
    }

    public void StopMusic() => musicAudioSource.Stop();

    public void SortClipLists()
    {
        effectClips = [.. effectClips.OrderBy(clip => clip.Name, StringComparer.OrdinalIgnoreCase)];
        musicClips = [.. musicClips.OrderBy(clip => clip.Name, StringComparer.OrdinalIgnoreCase)];
    }

    /// <summary>
    /// The clip arrays must be filled before this runs, since the name maps are built only here.
    /// Names must be unique within each array, or ToDictionary throws.
    /// </summary>
    protected override void OnRegistered()
    {
        effectClipNameMap = effectClips.ToDictionary(clip => clip.Name);
        musicClipNameMap = musicClips.ToDictionary(clip => clip.Name);
        musicAudioSource = CreateSource("Music Audio Source");
        musicAudioSource.Group = AudioGroup.Music;
        musicAudioSource.Loop = true;
        for (var i = 0; i < DEFAULT_AUDIOPOOL_SIZE; i++)
        {
            availableAudioSourcePool.Add(CreateSource(AVAILABLE_AUDIO_SOURCE_NAME));
        }
    }

    /// <summary>
    /// The inverse of SetVolume, linear in decibels: -20 gives 1 - 20 / 80 = 0.75.
    /// </summary>
    private static float GetVolume(string parameter) => 1 - AudioMixer.Current.GetFloat(parameter) / SilentDecibels;

    /// <summary>
    /// Clamps to 0..1 first, so 0 maps to -80 decibels, 0.75 to -20, and 1 or more to 0.
    /// </summary>
    private static void SetVolume(string parameter, float volume) =>
        AudioMixer.Current.SetFloat(parameter, (1 - Math.Clamp(volume, 0, 1)) * SilentDecibels);

    private AudioSource CreateSource(string name) => Owner.Instantiate(new SceneObject(name).Add<AudioSource>());

    private AudioSource Start(AudioSource source, float volume, float pitch)
    {
        source.Volume = isMuted ? 0 : volume;
        source.Pitch = pitch;
        source.Play();
        return source;
    }

    /// <summary>
    /// After a miss the out variable is null, which callers take as nothing to play.
    /// </summary>
    private AudioClip? FindEffect(string name)
    {
        if (!effectClipNameMap.TryGetValue(name, out var clip))
        {
            GameLog.Warning($"No audio clip found with name: {name}");
        }

        return clip;
    }
}
