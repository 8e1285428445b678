namespace Quillmoor.Game.TD;

/// <summary>How a match stands.</summary>
public enum TDGameState
{
    Unstarted,
    Playing,
    Won,
    Lost,
}
