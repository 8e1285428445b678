/*
 * Checks where ParticleLayer.At puts a particle at a given time, and when it gives null because
 * the particle is not alive.
 */
namespace Quillmoor.Engine.Tests;

public sealed class ParticleLayerTests
{
    private static readonly ParticleLayer Fountain = new() { Sprite = "dot", Size = 10, Life = 2, Speed = 100, Spread = 0, Gravity = 100 };

    /// <summary>
    /// Without drag the height is 100 * 1 - 100 * 1 / 2 = 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(2f, 14.85f)]
    public void AParticleFliesUnderGravityAndDrag(float drag, float heightAfterASecond) =>
        Assert.Equal(heightAfterASecond, (Fountain with { Drag = drag }).At(0, 1, seed: 1)!.Value.Position.Y, 0.1f);

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(1.1f, 1)]
    [InlineData(2.9f, 4)]
    [InlineData(4f, 1)]
    [InlineData(5f, 0)]
    public void AStreamLetsItsParticlesOutOneByOne(float time, int alive)
    {
        // The particles start at 1, 1.5, 2 and 2.5 and live for 2 seconds, so at 4 only the last
        // is left.
        var stream = Fountain with { Count = 4, Start = 1, Over = 2 };

        Assert.Equal(alive, Enumerable.Range(0, stream.Count).Count(index => stream.At(index, time, seed: 1) is not null));
    }
}
