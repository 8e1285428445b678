namespace Quillmoor.Game;

/// <summary>The state of the seven-day sign-in bonus.</summary>
public sealed class LoginBonusData : DataModel
{
    public List<RewardableItem> loginRewards = [];
    public int signInDays;

    /// <summary>Today's bonus can be claimed.</summary>
    public bool available;

    /// <summary>The claim has been sent and is not answered yet.</summary>
    public bool isBeingClaimed;

    public static LoginBonusData Create() => new();
}
