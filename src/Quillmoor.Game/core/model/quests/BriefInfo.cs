namespace Quillmoor.Game;

/// <summary>One page of a mission's story.</summary>
public sealed class BriefInfo : DataModel
{
    public string topText = "";
    public string bottomText = "";

    public static BriefInfo Create() => new();
}
