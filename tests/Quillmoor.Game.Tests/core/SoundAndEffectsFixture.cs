/*
 * Lets tests of sound and effects pass game time without waiting for it. The constructor creates
 * both managers and takes one step of zero length before the test begins; Wait then advances the
 * runtime in fixed frames.
 */
namespace Quillmoor.Game.Tests;

/// <summary>A runtime that holds only the audio and effect managers, with the shipped content.</summary>
public abstract class SoundAndEffectsFixture : IDisposable
{
    private readonly TemporaryFolder folder = new();

    protected SoundAndEffectsFixture()
    {
        Runtime = new Runtime(new RuntimeOptions { DataFolder = folder.Path });
        Runtime.Faulted += exception => throw exception;
        Audio = Scenes.Instantiate(AudioManager.Template());
        Effects = Scenes.Instantiate(EffectManager.Template());
        Runtime.Step(0);
    }

    protected Runtime Runtime { get; }
    protected AudioManager Audio { get; }
    protected EffectManager Effects { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Wait(float seconds)
    {
        const float Frame = 0.05f;
        // Rounds to whole frames, so 0.12 s takes two steps and 0.02 s none.
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
            Runtime.Step(Frame);
    }
}
