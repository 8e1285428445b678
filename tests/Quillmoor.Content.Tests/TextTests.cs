/*
 * Compares English.json with the keys that the sources look up, checks the wording of its texts
 * and of the content's, and tries StringFlow, which the keys are found with, on a small class
 * written for the purpose. The tests of real texts list their findings through Check.None.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Content.Tests;

public sealed partial class TextTests
{
    private const string Remedy = "Run: dotnet run --project tools/Quillmoor.Texts";

    [Fact]
    public void EnglishHasEveryKeyThatTheGameLooksUpAndNoOther()
    {
        var keys = EnglishTable.Keys(Check.Sources);
        var table = EnglishTable.Read();

        Check.None(keys.Where(key => !table.ContainsKey(key.Text)), $"Missing from English.json. {Remedy}");
        Check.None(table.Keys.Except(keys.Select(key => key.Text)), $"No longer used in English.json. {Remedy}");
    }

    [Fact]
    public void EveryTextKeepsThePlaceholdersOfItsKey()
    {
        // Sorted, so that a text may put its placeholders in another order but not drop or double
        // one: "{1}: {0}" fits the key "{0} of {1}", "{0}" alone does not.
        static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

        Check.None(
            EnglishTable.Read().Where(item => item.Value == "" || !Placeholders(item.Key).SequenceEqual(Placeholders(item.Value))),
            "Unusable in English.json:");
    }

    [Fact]
    public void NoTextAsksForATouchScreen() =>
        Check.None(EnglishTable.Read().Values.Where(text => TouchWord().IsMatch(text)), "Played with a mouse, so click, drag or scroll:");

    [Fact]
    public void NoTextOfTheContentIsEmpty() =>
        Check.None(ContentTexts.In(Repository.Content).Where(text => text.Text == ""), "Empty texts:");

    [Fact]
    public void AStringIsFollowedToItsLookUpFromWhereItIsWritten()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "Shop.cs"), """
            static class Shop
            {
                static readonly (int Price, string Name)[] Wares = [(1, "Brie")];
                static void Open(bool late, int count) => Greet(late ? "Evening" : count > 1 ? $"{count} of you" : "Day");
                static void Greet(string time) => Say($"Good {time}", "unseen");
                static void List() => Say(Wares[0].Name, "unseen");
                static void Say(string words, string note) { }
            }
            """);

        var found = new StringFlow(GameCompilation.Of(folder.Path)).Reaching("Shop.Say(words)");

        Assert.Equal(
            ["Shop.cs, line 3: \"Brie\"", "Shop.cs, line 4: \"Good Day\"", "Shop.cs, line 4: \"Good Evening\""],
            found.Select(mention => $"{mention}").Order());
    }

    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|swipe|swipes|swiped|swiping|pinch)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWord();

    /// <summary>
    /// Ends at the digits, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
