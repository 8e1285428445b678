using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>
/// A line of music, one word to a step: a pitch ("A4", "F#5", "Bb3") or a frequency in hertz ("880"), a chord ("C4+E4+G4"),
/// "-" to hold the step before, or "." to rest. A "|" marks a bar for the reader and takes no time.
/// </summary>
public sealed record Score(IReadOnlyList<Score.Note> Notes, int Steps)
{
    private const string Semitones = "C D EF G A B";

    /// <exception cref="FormatException">A word is none of the above.</exception>
    public static Score Parse(string line)
    {
        var words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
                continue;

            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var pitch in words[step].Split('+'))
                notes.Add(new Note(Hertz(pitch), step, steps));
        }

        return new Score(notes, words.Length);
    }

    private static float Hertz(string pitch)
    {
        if (float.TryParse(pitch, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var hertz))
            return hertz;

        if (pitch is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9']))
            throw new FormatException($"\"{pitch}\" is not a note.");

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveA4 = Semitones.IndexOf(pitch[0]) + accidental - 9 + (12 * (pitch[^1] - '4'));
        return 440f * MathF.Pow(2f, aboveA4 / 12f);
    }

    /// <summary>One pitch, with the step at which it starts and the number of steps that it is held.</summary>
    public readonly record struct Note(float Hertz, int Start, int Steps);
}
