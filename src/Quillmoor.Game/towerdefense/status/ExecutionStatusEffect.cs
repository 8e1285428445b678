namespace Quillmoor.Game.TD;

/// <summary>An effect that does nothing.</summary>
public sealed class ExecutionStatusEffect : StatusEffect
{
    public override bool Apply(TDUnit unit, Action<StatusEffect> onExpired) => false;
}
