/*
 * Plays effects from a pool of sources that grows on demand, and music from one looping source of
 * its own. An effect request is resolved to a clip by name, then takes an idle source; sources
 * that have finished are collected only when the next effect asks for one. A request for a
 * different music clip fades the old one out and the new one in, while a request for the current
 * clip only sets its volume and starts it if it has stopped. The static play methods go through
 * the shared instance and do nothing while there is none.
 */
namespace Quillmoor.Game;

/// <summary>Plays the background music and the sound effects of everything but the tower-defense match.</summary>
public sealed class AudioManager : LongLived<AudioManager>
{
    /// <summary>
    /// The number of sources made at the start, not a limit: an eleventh effect sounding at once
    /// adds another source.
    /// </summary>
    public const int DEFAULT_AUDIOPOOL_SIZE = 10;
    public const string TITLE_SCREEN_MUSIC_NAME = "title_loop";
    public const float DEFAULT_BACKGROUND_MUSIC_ATTENUATION = 0;
    public const float DEFAULT_SFX_MUSIC_ATTENUATION = 0;
    public const string MusicVolumeSetting = "BGMusicVolume";
    public const string EffectsVolumeSetting = "SFXVolume";
    public const float DefaultUserVolume = 0.5f;

    /// <summary>The source volume of clicks, notices and nearly every other effect.</summary>
    public const float InterfaceVolume = 0.35f;

    private const float TitleMusicVolume = 0.2f;
    private const float MusicFadeSeconds = 1;
    private const float QuietestMusic = 0.0001f;
    private const float QuietestEffects = 0.001f;

    public List<AudioSource> availableAudioSourcePool = [];
    public List<AudioSource> activeEffectAudioSources = [];
    public AudioClip[] clips = [];
    public AudioClip[] tutorialAudioClips = [];
    public AudioSource musicAudioSource = null!;

    /// <summary>
    /// Holds whichever half of a music change is under way, the fade-out or the fade-in, so that a
    /// later request can stop it.
    /// </summary>
    private Tween? musicFade;

    public static AudioManager? instance => sharedInstance.IfAlive();

    /// <summary>The player's music volume, from 0 to 1.</summary>
    public static float musicVolume
    {
        // The mixer holds decibels, so this undoes the setter: 0.5 is stored as about -6 dB and
        // read back as 0.5. The floor of 0.0001, or -80 dB, keeps the setter from taking the
        // logarithm of 0. Setting the volume reaches only the mixer and does not store the
        // setting.
        get => Math.Clamp(MathF.Pow(10, audioMixer.GetFloat(AudioMixer.MusicVolume) / 20), QuietestMusic, 1);
        set => audioMixer.SetFloat(AudioMixer.MusicVolume, 20 * MathF.Log10(Math.Clamp(value, QuietestMusic, 1)));
    }

    /// <summary>The player's effects volume, from 0 to 1. By the natural logarithm, it falls faster than the music's.</summary>
    public static float effectsVolume
    {
        // Must stay the inverse of the setter, natural logarithm against Exp: 0.5 is stored as
        // about -13.9 and read back as 0.5.
        get => Math.Clamp(MathF.Exp(audioMixer.GetFloat(AudioMixer.EffectsVolume) / 20), QuietestEffects, 1);
        set => audioMixer.SetFloat(AudioMixer.EffectsVolume, 20 * MathF.Log(Math.Clamp(value, QuietestEffects, 1)));
    }

    private static AudioMixer audioMixer => AudioMixer.Current;

    public static AudioManager Template() => Prefab.Of<AudioManager>(manager =>
    {
        manager.clips = AudioClip.LoadAll();
        manager.tutorialAudioClips = [AudioClip.Load("story_calm"), AudioClip.Load("story_trouble")];
        var music = new AudioSource { Group = AudioGroup.Music, Loop = true };
        return new SceneObject().Holding(new SceneObject("Music").With(out manager.musicAudioSource, music));
    });

    public static void PlayEffect(SoundEffectType effectType, float volume = InterfaceVolume)
    {
        // None returns before the lookup, so an intended silence does not log a missing clip.
        if (effectType != SoundEffectType.None)
            PlayEffect(effectType.ClipName(), volume);
    }

    public static void PlayEffect(string clipName, float volume = InterfaceVolume)
    {
        if (GetAudioClipByName(clipName) is { } clip)
            PlayEffect(clip, volume, 1);
    }

    public static void PlayEffect(AudioClip clip, float volume, float pitch)
    {
        if (instance?.TakeEffectSource() is not { } source)
            return;
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play();
    }

    /// <summary>Cuts off any sounding of the clip that is under way, then plays it.</summary>
    public static void PlayUniqueEffect(AudioClip clip, float volume, float pitch)
    {
        // FindAll gives a separate list, and the stopped sources stay among the active ones until
        // TakeEffectSource collects them.
        instance?.activeEffectAudioSources.FindAll(source => source.Clip == clip).ForEach(source => source.Stop());
        PlayEffect(clip, volume, pitch);
    }

    public static AudioClip? GetAudioClipByName(string clipName)
    {
        if (instance is null)
            return null;
        // Case is ignored, and the first match wins if two clips share a name.
        var clip = Array.Find(instance.clips, clip => clip.Name.Equals(clipName, StringComparison.OrdinalIgnoreCase));
        if (clip is null)
            GameLog.Warning($"Audio clip: {clipName} not found!");
        return clip;
    }

    public static void PlayMusic(AudioClip? clip, float volume, bool forceReplay = false)
    {
        if (instance is null || clip is null)
            return;
        var source = instance.musicAudioSource;
        // The source keeps the old clip until the fade-out ends, so this test compares with what
        // is being heard, not with what was last asked for. forceReplay plays no part here,
        // because the new clip is started anyway.
        if (source.Clip is not null && source.Clip != clip)
        {
            instance.FadeMusicTo(clip, volume);
            return;
        }

        // A fade to another track may have begun, and this one is wanted after all.
        instance.musicFade?.Kill();
        (source.Clip, source.Volume) = (clip, volume);
        // A track that is already playing goes on from where it is, so the repeated requests from
        // sign-in, connection and tutorial events do not restart it.
        if (forceReplay || !source.IsPlaying)
            source.Play();
    }

    public static void PlayTitleMusic(bool connectionStatus)
    {
        if (connectionStatus)
            PlayBackgroundMusic();
    }

    public static void PlayBackgroundMusic() => PlayMusic(GetAudioClipByName(TITLE_SCREEN_MUSIC_NAME), TitleMusicVolume);

    public static void DetermineNewBackgroundMusicFromState() => PlayBackgroundMusic();

    public static void StopBackgroundMusic() => instance?.musicAudioSource.Stop();

    public void Init()
    {
        availableAudioSourcePool = [.. Enumerable.Range(0, DEFAULT_AUDIOPOOL_SIZE).Select(_ => CreateEffectSource())];
        activeEffectAudioSources = [];
    }

    protected override void OnCreateShared() => Init();

    protected override void OnStart()
    {
        // Each subscription made here is removed in OnDestroyShared, so a handler added to one
        // must be added to the other. Without a living network manager, its two are skipped.
        NetworkManager.sharedInstance.IfAlive()?.LoadUserCallback += PlayBackgroundMusic;
        NetworkManager.sharedInstance.IfAlive()?.serverConnectionCallback += PlayTitleMusic;
        TutorialManager.TutorialCompletedMappingUpdated += OnTutorialProgress;
        musicVolume = StoredSettings.GetFloat(MusicVolumeSetting, DefaultUserVolume);
        effectsVolume = StoredSettings.GetFloat(EffectsVolumeSetting, DefaultUserVolume);
    }

    protected override void OnEnable() => DetermineNewBackgroundMusicFromState();

    protected override void OnDisable() => StopBackgroundMusic();

    protected override void OnDestroyShared()
    {
        availableAudioSourcePool.Clear();
        activeEffectAudioSources.Clear();
        NetworkManager.sharedInstance.IfAlive()?.LoadUserCallback -= PlayBackgroundMusic;
        NetworkManager.sharedInstance.IfAlive()?.serverConnectionCallback -= PlayTitleMusic;
        TutorialManager.TutorialCompletedMappingUpdated -= OnTutorialProgress;
    }

    private static void OnTutorialProgress(object? sender, TutorialEventArgs progress) => DetermineNewBackgroundMusicFromState();

    private AudioSource CreateEffectSource() => Owner.Instantiate(Prefab.Of<AudioSource>());

    private AudioSource TakeEffectSource()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. An active
        // source that is not playing counts as finished, so callers must start the source they are
        // given at once.
        for (int i = activeEffectAudioSources.Count - 1; i >= 0; i--)
        {
            if (activeEffectAudioSources[i].IsPlaying)
                continue;
            availableAudioSourcePool.Add(activeEffectAudioSources[i]);
            activeEffectAudioSources.RemoveAt(i);
        }

        var source = availableAudioSourcePool.FirstOrDefault() ?? CreateEffectSource();
        availableAudioSourcePool.Remove(source);
        activeEffectAudioSources.Add(source);
        return source;
    }

    private void FadeMusicTo(AudioClip clip, float volume)
    {
        musicFade?.Kill();
        // The clip is swapped only at volume 0, and the new track then rises to its own volume.
        // Each half lasts one second, so a full change takes two.
        musicFade = FadeMusicVolume(0).OnComplete(() =>
        {
            musicAudioSource.Clip = clip;
            musicAudioSource.Play();
            musicFade = FadeMusicVolume(volume);
        });
    }

    /// <summary>
    /// Starts from the source's present volume, so a fade that replaces an unfinished one does not
    /// jump.
    /// </summary>
    private Tween FadeMusicVolume(float to) =>
        Owner.TweenNumber(() => musicAudioSource.Volume, to, MusicFadeSeconds, volume => musicAudioSource.Volume = volume);
}
