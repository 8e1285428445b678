namespace Quillmoor.Game;

/// <summary>What a button is for, which decides its colours.</summary>
public enum Tone
{
    /// <summary>The one main action of a screen.</summary>
    Main,
    Confirm,
    Danger,

    /// <summary>Any other action.</summary>
    Plain,
    Night,
}
