namespace Quillmoor.Game.TD;

/// <summary>A slow that stacks: every application runs its own time, inside the one that the unit lists.</summary>
public sealed class SludgeStatusEffect : LastingStatusEffect<SludgeStatusEffect>
{
    /// <summary>Cells per second.</summary>
    public float slowMagnitude;

    private List<SludgeStatusEffect> stacks = [];

    public void ApplyStack(SludgeStatusEffect newSludgeStatusEffect) => stacks.Add(newSludgeStatusEffect);

    public bool StackTick()
    {
        var running = Advance();
        owner.moveSpeedModifier -= running ? slowMagnitude : 0;
        return running;
    }

    public override bool Tick()
    {
        if (stacks is not [.., var heir] || elapsed + Time.Delta < duration)
        {
            return base.Tick();
        }

        // The newest application takes this one's place in the unit's list, with the other stacks and the particles.
        stacks.Remove(heir);
        heir.stacks = stacks;
        heir.particles = particles;
        particles = null;
        owner.statusEffects[owner.statusEffects.IndexOf(this)] = heir;
        return heir.Tick();
    }

    protected override void Begin() => stacks = [];

    protected override void Absorb(SludgeStatusEffect newcomer) => ApplyStack(newcomer);

    protected override void Act()
    {
        stacks.RemoveAll(static stack => !stack.StackTick());
        owner.moveSpeedModifier -= slowMagnitude;
    }
}
