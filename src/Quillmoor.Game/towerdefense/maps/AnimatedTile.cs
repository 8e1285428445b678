namespace Quillmoor.Game.TD;

/// <summary>Cycles through its pictures, each cell at a pace of its own.</summary>
public sealed class AnimatedTile : ExtTile
{
    private const float GoldenRatio = 0.618034f;

    public Sprite[] m_AnimatedSprites = [];

    /// <summary>Pictures per second.</summary>
    public float m_MinSpeed = 1;
    public float m_MaxSpeed = 1;
    public float m_AnimationStartTime;

    public override bool ChangesOverTime => true;

    // The pace comes from the cell and not from chance, so that drawing leaves the match's random draws alone.
    public override (Sprite? Sprite, int QuarterTurns) LookAt(Tilemap tilemap, GridCell cell)
    {
        var speed = float.Lerp(m_MinSpeed, m_MaxSpeed, Math.Abs(cell.X * 7 + cell.Y) * GoldenRatio % 1);
        return (m_AnimatedSprites[(long)((m_AnimationStartTime + Time.Elapsed) * speed) % m_AnimatedSprites.Length], 0);
    }
}
