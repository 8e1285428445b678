namespace Quillmoor.Contracts;

/// <summary>A habitat that wanders over a 5 × 5 grid of 0.02° cells, which repeats every 0.1°.</summary>
/// <param name="Offset">Shift of the pattern, in cells.</param>
/// <param name="InverseFrequency">One cell in this many carries the mouse; with 0, only the first does.</param>
/// <param name="PeriodInDays">Days between moves; with 0, the pattern never moves.</param>
public readonly record struct RollingRange(int Offset, int InverseFrequency, int PeriodInDays)
{
    private const int CellsPerSide = 5;
    private const float GridDegrees = 0.1f;
    private const float CellDegrees = 0.02f;

    public bool Contains(TrapSite site, int dayOfYear)
    {
        int moves = PeriodInDays == 0 ? 0 : dayOfYear / PeriodInDays;
        int cell = (CellOf(site.Latitude) + CellsPerSide * CellOf(site.Longitude) + Offset + moves) % (CellsPerSide * CellsPerSide);
        return InverseFrequency == 0 ? cell == 0 : cell % InverseFrequency == 0;
    }

    private static int CellOf(float degrees) => (int)MathF.Floor(MathF.Abs(degrees) % GridDegrees / CellDegrees);
}
