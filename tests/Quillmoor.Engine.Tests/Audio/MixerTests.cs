/*
 * Plays a generated tone through the mixer of a runtime made for each test, and judges the sound
 * by the loudest sample of a short read. Play starts a source on a new object; PlayAloud first
 * gives the mixer a device and waits for sound. After a change, one read is thrown away before the
 * next is judged.
 */
namespace Quillmoor.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const float ToneSeconds = 0.5f;

    private static readonly AudioClip Tone = new("tone", new SoundRecipe
    {
        Voices = [new SoundVoice { Timbre = Timbre.Sine, Notes = "1000", Step = ToneSeconds }],
        Loop = true,
        Peak = 1,
    });

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Runtime runtime;

    public MixerTests() => runtime = new Runtime(new RuntimeOptions { DataFolder = folder.FullName });

    public void Dispose()
    {
        // The runtime goes first, as the folder is its data folder.
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1f, ToneSeconds)]
    [InlineData(2f, ToneSeconds / 2)]
    public void WithoutADeviceASourcePlaysSilentlyByRealTime(float pitch, float seconds)
    {
        // Game time stands still, so only real time can bring the source to its end.
        Time.Scale = 0;
        var source = Play(new AudioSource { Pitch = pitch });

        // At pitch 2 the tone lasts 0.25 seconds: it still plays at 0.24 and is over at 0.26.
        runtime.Step(seconds - 0.01f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, Loudest());
        runtime.Step(0.02f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(AudioGroup.Music, AudioMixer.MusicVolume, 0.1f)]
    [InlineData(AudioGroup.Music, AudioMixer.EffectsVolume, 1f)]
    [InlineData(AudioGroup.Effects, AudioMixer.EffectsVolume, 0.1f)]
    [InlineData(AudioGroup.Effects, AudioMixer.MasterVolume, 0.1f)]
    public void AParameterTurnsDownOnlyItsOwnGroup(AudioGroup group, string parameter, float share)
    {
        PlayAloud(new AudioSource { Group = group, Loop = true, Volume = 0.02f });
        float before = Loudest();

        // Minus 20 decibels is a tenth of the amplitude, hence the share of 0.1; a parameter of
        // the other group leaves it at 1.
        runtime.Mixer.SetFloat(parameter, -20);
        Loudest();

        Assert.Equal(share, Loudest() / before, 0.01f);
    }

    [Fact]
    public void ALoopGoesOnUntilItsObjectIsSwitchedOffAndManyDoNotClip()
    {
        var loop = PlayAloud(new AudioSource { Loop = true });
        for (int i = 0; i < 20; i++)
            Play(new AudioSource());

        // Twenty-one tones of peak 1 must together stay within 1. The read lasts twice as long as
        // the tone, so that afterwards only the loop is left to be heard.
        Assert.InRange(Loudest(2 * ToneSeconds), 0.9f, 1);
        Assert.NotEqual(0, Loudest());
        loop.Owner.Active = false;
        Loudest();
        Assert.Equal(0, Loudest());
    }

    private static AudioSource Play(AudioSource source)
    {
        Scenes.Instantiate(new SceneObject().With(source));
        source.Clip = Tone;
        source.Play();
        return source;
    }

    private AudioSource PlayAloud(AudioSource source)
    {
        runtime.Mixer.HasDevice = true;
        Play(source);
        // Sound may come some time after Play, so this reads until a buffer is not silent, and
        // fails after 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => Loudest() > 0, TimeSpan.FromSeconds(30)));
        return source;
    }

    private float Loudest(float seconds = 0.05f)
    {
        // The cast comes before the channels are multiplied in, so the buffer holds whole frames.
        float[] buffer = new float[AudioMixer.Channels * (int)(seconds * AudioMixer.SampleRate)];
        runtime.Mixer.Read(buffer);
        return buffer.Max(MathF.Abs);
    }
}
