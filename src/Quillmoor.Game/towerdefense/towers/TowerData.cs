namespace Quillmoor.Game.TD;

/// <summary>A tower's price and statistics. Each tower works on its own copy, which buffs change.</summary>
public sealed class TowerData
{
    public Sprite? hotbarIcon;

    /// <summary>The price of each mouse slot, in the order of buying.</summary>
    public int[] mouseSlots = [];
    public AudioClip? attackSound;
    public float attackSoundVolume = 1;

    public string TowerName { get; set; } = "";

    public int Health { get; set; }

    public int Cost { get; set; }

    /// <summary>The least seconds between two shots.</summary>
    public float ShotRecoveryTime { get; set; }

    /// <summary>How far the tower sees, in cells.</summary>
    public float RadiusRange { get; set; }

    /// <summary>Degrees per second that the turret turns.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Seconds before a new target is engaged.</summary>
    public float TargetAcquisitionTime { get; set; }

    /// <summary>The radius of an area hit, in cells.</summary>
    public float AdditionalAreaOfEffect { get; set; }

    public TowerTargetingStrategy TowerTargetingStrategy { get; set; } = null!;

    public Sprite? mapIcon => hotbarIcon;

    public int MaxMouseSlots => mouseSlots.Length;

    public int MouseSlotCost(int index) => mouseSlots[index];

    public TowerData Copy() => (TowerData)MemberwiseClone();
}
