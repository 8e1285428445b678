namespace Quillmoor.Engine;

/// <summary>Plays one clip at a time while its object is active. It goes by the game's clock, so it needs no device.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;
    private double endsAt;

    /// <summary>A change of clip, pitch, looping or group counts from the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    public bool Loop { get; set; }
    public AudioGroup Group { get; set; }
    public bool IsPlaying => Time.UnscaledElapsed < endsAt;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = field;
        }
    } = 1;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        endsAt = Loop ? double.PositiveInfinity : Time.UnscaledElapsed + Clip.Length / Pitch;
        playback = AudioMixer.Current.Start(Clip, this);
    }

    public void Stop()
    {
        endsAt = 0;
        playback?.IsStopped = true;
        playback = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
