namespace Quillmoor.Game;

/// <summary>Plays a clip that is a function of time: a still picture under a slow camera move.</summary>
/// <param name="length">Seconds.</param>
/// <param name="showFrame">Shows the frame at a fraction of the length.</param>
public sealed class VideoPlayer(float length, Action<float> showFrame) : Component
{
    /// <summary>Playback has reached the end of the clip, whose last frame stays.</summary>
    public event Action? LoopPointReached;

    public float Length => length;

    public bool IsPlaying { get; private set; }

    /// <summary>The playback position in seconds.</summary>
    public float Position
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, length);
            showFrame(field / length);
        }
    }

    public void Play() => (Position, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Position += Time.Delta;
        if (Position < length)
            return;
        Stop();
        LoopPointReached?.Invoke();
    }
}
