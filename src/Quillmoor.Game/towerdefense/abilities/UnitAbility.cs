namespace Quillmoor.Game.TD;

/// <summary>Something that the unit on the same object can do.</summary>
public abstract class UnitAbility : Component
{
    protected TDUnit owner = null!;

    protected override void OnCreate() => owner = Owner.Require<TDUnit>();
}
