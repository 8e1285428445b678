/*
 * Compares the JSON lists in the catalogue folder with the pictures found through Art. Catalogue
 * reads a list, Picture loads a sprite or throws, and the tests walk the list with Assert.All, so
 * that one failure does not hide the others.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game.Tests;

/// <summary>Keeps the drawn cards and story pictures in step with the catalogue.</summary>
public sealed class CardPictureTests : IDisposable
{
    private const int CardWidth = 700;
    private const int CardHeight = 1050;

    private readonly Player player = Player.New();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryMouseIsDrawnWholeInsideItsCard()
    {
        Assert.All(Catalogue("mice").Select(mouse => $"mouse{mouse!["id"]}"), name =>
        {
            Assert.Equal(new Vector2(CardWidth, CardHeight), Picture($"mice/background/{name}").Size);
            var pixels = Picture($"mice/transparent/{name}").ReadPixels();
            // Only nearly opaque pixels count as part of the mouse, so a soft edge or shadow may
            // reach the border.
            var solid = Enumerable.Range(0, pixels.Length).Where(index => pixels[index].A > 0.9f).ToList();
            Assert.NotEmpty(solid);
            // Pixels lie row by row, so the remainder is the column and the quotient the row:
            // index 1399 is column 699 of row 1 and touches the right edge.
            Assert.DoesNotContain(solid, index => index % CardWidth is 0 or CardWidth - 1 || index / CardWidth is 0 or CardHeight - 1);
        });
    }

    [Fact]
    public void EveryStoryQuestHasThePiecesThatItsSummaryCardUncovers()
    {
        var forms = Catalogue("quest-cards");
        var story = Catalogue("quests").Where(quest => (int)quest!["missionId"]! < QuestManager.MOST_WANTED_MISSION_INDEX).ToList();
        // The forms are looked up by quest id minus 1 below, so the list must hold one form per
        // story quest in the order of the ids, starting at 1.
        Assert.Equal(story.Count, forms.Count);
        Assert.All(story, quest =>
        {
            int id = (int)quest!["id"]!;
            // The extra piece comes on top of those for the objectives: a quest with 3 objectives
            // needs 4, the eight-part form needs 9 whatever its objectives, and other forms need
            // none.
            int expected = (string)forms[id - 1]! switch
            {
                "QSC_ImageRevealer" or "QSC_ImageRevealerFade" => 1 + quest["objectives"]!.AsArray().Count,
                "QSC_ImageRevealer_1_Obj_8_Parts" => 1 + 8,
                _ => 0,
            };
            var size = Picture($"quest/quest{id}").Size;
            var pieces = Enumerable.Range(0, 10).Select(piece => Art.Find($"graphics/quest/partialimages/quest{id}/objective{piece}"));
            // Names without a picture give null and are dropped by OfType, so one comparison
            // checks both the number of pieces and that each has the size of the full picture.
            Assert.Equal(Enumerable.Repeat(size, expected), pieces.OfType<Sprite>().Select(piece => piece.Size));
        });
    }

    private static JsonArray Catalogue(string list) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.Streaming, "catalogue", $"{list}.json")))!.AsArray();

    /// <summary>
    /// Throws with the path, so a failing test names the picture that is missing.
    /// </summary>
    private static Sprite Picture(string path) => Art.Find($"graphics/{path}") ?? throw new FileNotFoundException(path);
}
