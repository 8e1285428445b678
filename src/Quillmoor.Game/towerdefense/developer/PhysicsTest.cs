/*
 * Start sets the ball's velocity once and schedules its removal after LifeTime.
 */
namespace Quillmoor.Game.TD;

/// <summary>A ball that is given one shove to the right.</summary>
public sealed class PhysicsTest : Component
{
    private const float Force = 10000;
    private const float Mass = 50;
    private const float LifeTime = 5;

    public static PhysicsTest Template() => Prefab.Of<PhysicsTest>(_ =>
        WorldArt.Picture("details/rock", 0.6f, TDLayers.Shots).Placed(0, 8).With(new TriggerBody { LayerMask = 0 }));

    protected override void OnStart()
    {
        // This is the speed that Force gives Mass over one fixed step: 200 times the step, or 4 at
        // 0.02 seconds.
        Owner.Require<TriggerBody>().Velocity = Vector2.UnitX * (Force / Mass * Time.FixedDelta);
        Owner.Destroy(LifeTime);
    }
}
