/*
 * Tests effect playback, volumes and music changes on the AudioManager that the fixture provides
 * as Audio. The static calls act on that instance, and the tests then read its pool, active
 * sources and music source. Sounds and fades move on through Wait, so the waits are chosen to land
 * just before or after a change.
 */
namespace Quillmoor.Game.Tests;

public sealed class AudioManagerTests : SoundAndEffectsFixture
{
    [Fact]
    public void ThePoolGrowsAndTakesFinishedSourcesBack()
    {
        // Eleven sounds are one more than the pool holds, so the last one needs an additional
        // source.
        for (int i = 0; i < 11; i++)
            AudioManager.PlayEffect(SoundEffectType.Coin);
        var eleventh = Audio.activeEffectAudioSources[10];
        Assert.Empty(Audio.availableAudioSourcePool);

        Wait(2);
        AudioManager.PlayEffect("TRAP_novice");

        // Once the sounds have ended, the new effect reuses the eleventh source and the other ten
        // are free again.
        Assert.Equal([eleventh], Audio.activeEffectAudioSources);
        Assert.Equal(10, Audio.availableAudioSourcePool.Count);
    }

    [Fact]
    public void AUniqueEffectCutsOffOnlyItsOwnClip()
    {
        AudioManager.PlayEffect(SoundEffectType.Horn);
        AudioManager.PlayEffect(SoundEffectType.Coin);

        AudioManager.PlayUniqueEffect(AudioManager.GetAudioClipByName(SoundEffectType.Horn.ClipName())!, 1, 1);

        // The first horn is gone. The coin plays on at 0.35, followed by the new horn at full
        // volume.
        Assert.Equal([0.35f, 1], Audio.activeEffectAudioSources.Select(source => source.Volume));
    }

    [Fact]
    public void EveryEffectPlaysButThoseThatHaveNoClip()
    {
        bool IsSilent(SoundEffectType type)
        {
            // No time passes between the two counts, so no sound can end in between and an
            // unchanged count means that nothing was started.
            int playing = Audio.activeEffectAudioSources.Count;
            AudioManager.PlayEffect(type);
            return Audio.activeEffectAudioSources.Count == playing;
        }

        // The numbers are the types without a clip. A new type without one has to be added here.
        Assert.Equal([0, 34, 39, 40, 41, 43], Enum.GetValues<SoundEffectType>().Where(IsSilent).Select(type => (int)type));
    }

    /// <summary>
    /// Music follows 20 times the base-10 logarithm and effects 20 times the natural one, so 0.5
    /// gives -6.02 and -13.86. Zero stays finite, at the values for 0.0001 and 0.001, and 2 is
    /// treated as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f, -138.16f)]
    [InlineData(0.5f, -6.02f, -13.86f)]
    [InlineData(2f, 0f, 0f)]
    public void TheVolumesFollowTheirOwnCurves(float volume, float musicDecibels, float effectsDecibels)
    {
        Assert.Equal(0.5f, AudioManager.musicVolume, 0.001f);
        Assert.Equal(0.5f, AudioManager.effectsVolume, 0.001f);

        AudioManager.musicVolume = AudioManager.effectsVolume = volume;

        Assert.Equal(musicDecibels, Runtime.Mixer.GetFloat(AudioMixer.MusicVolume), 0.01f);
        Assert.Equal(effectsDecibels, Runtime.Mixer.GetFloat(AudioMixer.EffectsVolume), 0.01f);
    }

    [Fact]
    public void AnotherTrackFadesInOnceTheOldOneHasFadedOut()
    {
        var music = Audio.musicAudioSource;

        AudioManager.PlayMusic(AudioClip.Load("story_calm"), 1);

        // After 0.9 of the 1 second fade, the old track is still loaded but has at most a tenth of
        // its 0.2 volume left.
        Wait(0.9f);
        Assert.Equal("title_loop", music.Clip!.Name);
        Assert.InRange(music.Volume, 0, 0.02f);
        // In all 2.2 seconds have now passed, enough for one second of fading out and one of
        // fading in.
        Wait(1.3f);
        Assert.Equal(("story_calm", 1f, true), (music.Clip.Name, music.Volume, music.IsPlaying));
    }

    [Fact]
    public void AskingForTheOldTrackAgainCallsOffTheChange()
    {
        AudioManager.PlayMusic(AudioClip.Load("story_calm"), 1);
        // Stops halfway through the fade, before the clip has been exchanged. The longer wait that
        // follows would reveal a change that was still pending.
        Wait(0.5f);
        AudioManager.PlayBackgroundMusic();
        Wait(2);

        Assert.Equal(("title_loop", 0.2f), (Audio.musicAudioSource.Clip!.Name, Audio.musicAudioSource.Volume));
    }

    [Fact]
    public void TheMusicRestsWhileTheManagerIsSwitchedOff()
    {
        Audio.Owner.Active = false;
        Assert.False(Audio.musicAudioSource.IsPlaying);

        Audio.Owner.Active = true;
        Assert.True(Audio.musicAudioSource.IsPlaying);
    }

    [Fact]
    public void EveryClipIsAudibleAndEndsWithoutAClick()
    {
        var clips = AudioClip.LoadAll().Concat(AudioClip.LoadAll("towerdefense"));

        var faulty = clips.AsParallel().Where(clip =>
        {
            float[] samples = Synthesiser.Render(clip.Recipe);
            // Finite samples are checked first, so the peak is taken from real numbers.
            bool isAudible = samples.All(float.IsFinite) && samples.Max(MathF.Abs) > 0.05f;
            // Compares the end of the clip with its start, since a large jump between them would
            // be heard as a click when it repeats.
            return !isAudible || MathF.Abs(samples[^2] - samples[0]) > 0.05f;
        });

        Assert.Empty(faulty);
    }
}
