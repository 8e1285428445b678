namespace Quillmoor.Desktop;

/// <summary>How often the window is drawn, for what can be seen of it.</summary>
public enum Pace
{
    /// <summary>Focused or just used: every frame.</summary>
    Full,

    /// <summary>Seen but not focused: a few frames a second.</summary>
    Low,

    /// <summary>Covered or hidden: nothing is drawn, and the game goes on.</summary>
    Unseen,

    /// <summary>Minimised: nothing is drawn, and the game is paused.</summary>
    Paused,
}
