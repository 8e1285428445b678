namespace Quillmoor.Game;

/// <summary>The state of the seven-day sign-in bonus.</summary>
public sealed class LoginBonusData : DataModel
{
    public List<RewardableItem> loginRewards = [];
    public int signInDays;

    /// <summary>Today's bonus can be claimed.</summary>
    public bool available;

    public static LoginBonusData Create() => new();
}
