namespace Quillmoor.MiceTables;

/// <summary>The details of one mouse.</summary>
public sealed record MouseFullDetailDataJSON(
    int chapter,
    string description,
    int locationType,
    string type,
    int points,
    int gold,
    string genus,
    string name,
    int newMouseMultiplier,
    int id,
    int power,
    int rarity);
