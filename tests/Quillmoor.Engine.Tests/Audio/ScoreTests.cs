/*
 * Checks the steps and notes that Score.Parse reads, and the words it refuses.
 */
namespace Quillmoor.Engine.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void ReadsPitchesChordsHoldsAndRests()
    {
        var score = Score.Parse("A4 - . | Bb3+C#5 - - | 100");

        Assert.Equal(7, score.Steps);
        var notes = score.Notes.Select(note => ((int)note.Hertz, note.Start, note.Steps));
        // A4 and its hold take steps 0 and 1, the rest 2, the chord 3 to 5 and the bare number 6;
        // bars take none.
        Assert.Equal([(440, 0, 2), (233, 3, 3), (554, 3, 3), (100, 6, 1)], notes);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C4+")]
    [InlineData("-440")]
    public void RefusesWhatIsNoNote(string word) => Assert.Throws<FormatException>(() => Score.Parse(word));
}
