namespace Quillmoor.Game.TD;

/// <summary>Runs through a turret's pictures at every shot, and rests on the last.</summary>
public sealed class TowerAttackAnimator(Tower tower, Sprite[] frames) : Component
{
    private FrameAnimation animator = null!;

    public void OnTowerInstantiatedProjectile(TowerProjectile projectile) => animator.Restart();

    protected override void OnCreate()
    {
        WorldArt.Prepare(frames);
        animator = Owner.Add(new FrameAnimation { Frames = frames, FramesPerSecond = 5, Loops = false });
        animator.Enabled = false;
        tower.onInstantiatedProjectile += OnTowerInstantiatedProjectile;
    }
}
