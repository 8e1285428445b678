/*
 * Checks how visual effects are limited, pooled, timed and drawn. Tests spawn effects under a
 * full-size canvas, let time pass with Wait, and then look at the manager's lists or at rendered
 * pixels. An effect that ends is switched off and parked under the pool, ready to be used again by
 * the same name.
 */
using SkiaSharp;

namespace Quillmoor.Game.Tests;

public sealed class EffectManagerTests : SoundAndEffectsFixture
{
    private const string Horn = "StarExplosionGreen";

    private readonly SceneObject screen;

    public EffectManagerTests() => screen = Scenes.Instantiate(new SceneObject().Fill().With(new Canvas()));

    [Fact]
    public void TheSeventhEffectDestroysTheFirst()
    {
        // ToList spawns all seven now. A lazy query would spawn them again when the assertion
        // reads it.
        var effects = ParticleRecipe.Names().Take(7).Select(name => Spawn(name)).ToList();
        Wait(0.1f);

        Assert.Equal([false, true, true, true, true, true, true], effects.Select(effect => effect.IsAlive()));
        Assert.Equal(6, Effects.existingEffects.Count);
    }

    [Fact]
    public void AReleasedEffectIsUsedAgainFromItsBeginningAndWithItsSound()
    {
        var first = EffectManager.InstantiateEffect(Horn, default, 90, screen, 3, 2)!;
        Spawn("MoneyCoinBlast");
        // Four seconds outlast the survival time of 3, so the effect is back in the pool,
        // inactive.
        Wait(4);
        Assert.Equal((false, Effects.pool), (first.Owner.Active, first.Owner.Parent));

        // The lower-case name must find the same pooled effect.
        var second = EffectManager.InstantiateEffect(Horn.ToLowerInvariant(), new Vector2(300, 400), 0, screen, 3)!;

        Assert.Same(first, second);
        Assert.Same(second.Owner, Effects.existingEffects[0]);
        // The position is that of the second call, but the angle of 90 and the scale of 2 are
        // still those of the first, although the second call passes 0 for the angle.
        Assert.Equal((new Vector2(300, 400), 90f, 2f), (second.Owner.WorldPosition, second.Owner.Rotation, second.canvasParticle!.Scale));
        Assert.Equal((true, 0f), (second.canvasParticle.IsPlaying, second.canvasParticle.Elapsed));
        Assert.True(Assert.Single(Audio.activeEffectAudioSources).IsPlaying);
    }

    [Fact]
    public void AnEffectReleasedEarlyIsNotCutShortByItsOldTimer()
    {
        // The first use would have ended after 1 second. Waiting 2 passes that moment, so a timer
        // left over from it would switch off the reused effect.
        Spawn(Horn, surviveTime: 1).Destory();

        var again = Spawn(Horn);
        Wait(2);

        Assert.True(again.Owner.Active);
    }

    [Fact]
    public void AnEffectThatWentWithItsParentIsForgotten()
    {
        var popup = screen.Instantiate(new SceneObject());
        EffectManager.InstantiateEffectLocal(Horn, default, popup, 3);
        // The effect goes with its parent long before its 3 seconds are up, so its timer has to be
        // dropped too.
        popup.Destroy();
        Wait(0.1f);

        Assert.Empty(Effects.effectTimers);
        Assert.Null(EffectManager.InstantiateEffectLocal("NoSuchEffect", default, screen));
        Assert.Equal([Spawn(Horn).Owner], Effects.existingEffects);
    }

    [Fact]
    public void EveryEffectShowsSomethingAndLeavesNothingBehind()
    {
        // The forced destruction ends each round, so that the next recipe starts on an empty
        // screen. The name is passed as the message to show which recipe failed.
        foreach (string name in ParticleRecipe.Names())
        {
            var effect = Spawn(name);
            Wait(0.3f);
            Assert.True(AnythingShows(), name);
            Wait(ParticleRecipe.Load(name).Duration);
            Assert.False(AnythingShows(), name);
            effect.Destory(force: true);
        }
    }

    private EffectBehaviour Spawn(string name, float surviveTime = 0) =>
        EffectManager.InstantiateEffectLocal(name, Vector2.Zero, screen, surviveTime)!;

    /// <summary>
    /// Draws a frame into a small bitmap and looks for any pixel that is not opaque black, so a
    /// false result needs a frame that is black all over.
    /// </summary>
    private bool AnythingShows()
    {
        using var bitmap = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Render(canvas, bitmap.Info.Rect);
        return bitmap.Pixels.Any(pixel => pixel != SKColors.Black);
    }
}
