/*
 * Turns parsed tables into three texts: attraction rates, mouse details and a shell script that
 * renames pictures. Columns are read by number, so each reader fits only the layout of its own
 * table. The attraction output joins three tables by mouse name, taking the id from one and the
 * places from another, and draws its trap rates from the caller's Random. The same seed and line
 * order therefore give the same rates.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.MiceTables;

/// <summary>Makes the text of each output file from the tables. The first bad line ends a command with an exception.</summary>
public sealed class MiceDataJSONConverter(TextWriter log)
{
    /// <summary>
    /// The position in the list is the number written out, from Common = 0 to Legendary = 4, so
    /// reordering changes the output.
    /// </summary>
    private static readonly Dictionary<string, int> rarityMapping = Numbered(["Common", "Uncommon", "Rare", "Epic", "Legendary"]);
    private static readonly Dictionary<string, int> locationFlags = Numbered(LocationAttractionJSON.Places);

    /// <summary>
    /// The fixed newline keeps the output alike on all platforms, and the relaxed encoder leaves
    /// apostrophes and accented letters readable.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string GenerateMouseAttractionJSON(Table ids, Table attraction, Table details, Random random)
    {
        var mouseNameToIdMapping = InitializeMiceIdMapping(ids);
        // A lookup accepts repeated names and yields nothing for a missing one, so a mouse without
        // details simply gets no places.
        var detailsByName = details.Lines.ToLookup(line => line.Name);
        log.WriteLine(attraction.Text);

        // Runs lazily, while Serialize enumerates it, so a bad line throws only there. Enumerating
        // it twice would draw different trap rates.
        var mice = attraction.Lines.Select(line =>
        {
            int id = line.LookUp(mouseNameToIdMapping, line.Name, "mouse");
            var rates = new AttractionJSON(DrawTrapRates(random), ReadCheeseRates(line), ReadPlaces(detailsByName[line.Name]));
            return new MouseJSON(new MouseDataJSON(rates, id), $"{id}");
        });
        return JsonSerializer.Serialize(mice, Readable);
    }

    public string GenerateMouseDetailsJSON(Table details) =>
        JsonSerializer.Serialize(details.Lines.Select(ReadDetails).Select(mouse => new MouseFullDataJSON(mouse, $"{mouse.id}")), Readable);

    public string GenerateRenamingScript(Table ids)
    {
        log.WriteLine(nameof(GenerateRenamingScript));
        var script = new StringBuilder("#!/bin/bash\n\n");
        foreach (var line in ids.Lines)
        {
            // The last word, usually "Mouse", is often missing from the names of pictures.
            if (line.Name.Split(' ') is not [.. { Length: > 0 } words, _])
                throw line.Fault($"'{line.Name}' has only one word");

            // "Old Grey Mouse" becomes Old[_ ]?Grey, which finds OldGrey, old_grey and "old grey".
            string pattern = string.Join("[_ ]?", words.Select(EscapeWord));
            // The bare target name keeps a picture in its folder, because -execdir runs mv there.
            script.Append($"find . -iregex '.*{pattern}.*' -execdir mv -- '{{}}' 'mouse{line.Integer(1)}.png' ';'\n");
        }
        return script.ToString();
    }

    private static Dictionary<string, int> Numbered(IEnumerable<string> names) =>
        names.Index().ToDictionary(name => name.Item, name => name.Index);

    /// <summary>Makes a word literal, both for find's regular expressions and inside the shell's single quotes.</summary>
    private static string EscapeWord(string word) => string.Concat(word.Select(letter => letter switch
    {
        '\'' => @"'\''",
        '.' or '*' or '+' or '?' or '[' or ']' or '^' or '$' or '\\' => $@"\{letter}",
        _ => $"{letter}",
    }));

    /// <summary>
    /// Chapter, description, location type and multiplier are the same for every mouse; an empty
    /// type column becomes "physical".
    /// </summary>
    private static MouseFullDetailDataJSON ReadDetails(TableLine line) => new(
        chapter: 100,
        description: "",
        locationType: 1,
        type: line.Text(5) is "" ? "physical" : line.Text(5),
        points: line.Integer(7),
        gold: line.Integer(8),
        genus: line.Text(3),
        name: line.Name,
        newMouseMultiplier: 3,
        id: line.Integer(1),
        power: line.Integer(6),
        rarity: line.LookUp(rarityMapping, line.Text(4), "rarity"));

    private static CheeseAttractionJSON ReadCheeseRates(TableLine line)
    {
        // Cheeses 1 to 5 are in columns 5 to 9, but cheese 100 comes before them, in column 4.
        return new(
            Rate(1, column: 5), Rate(2, column: 6), Rate(3, column: 7), Rate(4, column: 8), Rate(5, column: 9), Rate(100, column: 4));

        AttractionDataJSON Rate(int cheeseId, int column) => new(cheeseId, "cheese", line.Share(column));
    }

    private static LocationAttractionJSON ReadPlaces(IEnumerable<TableLine> details)
    {
        var places = new LocationAttractionJSON();
        foreach (var line in details)
        {
            // Only a slash with a space on both sides separates places. A place named twice is
            // just set again to the same rate.
            foreach (string place in line.Text(9).Split(" / ", StringSplitOptions.TrimEntries))
            {
                int index = line.LookUp(locationFlags, place, "place");
                places.SetAt(index, new AttractionDataJSON(index, "location", 1));
            }
        }
        return places;
    }

    /// <summary>Rolls eight times and keeps the first two hits; only the first three rolls have a member to fill.</summary>
    private static TrapAttractionJSON DrawTrapRates(Random random)
    {
        const int firstTrapId = 6;
        var rates = new AttractionDataJSON?[8];
        int chosen = 0;
        for (int step = 0; step < rates.Length; step++)
        {
            // Zero is a miss; 1 to 3 give 0.25 to 0.75. Rolls of 0, 2, 3 leave prism null, toolbox
            // at 0.5 and keg at 0.75. The loop goes on after two hits, so each mouse uses eight
            // draws and later mice keep theirs.
            int quarters = random.Next(4);
            if (quarters > 0 && chosen++ < 2)
                rates[step] = new AttractionDataJSON(firstTrapId + step, "trap", quarters / 4f);
        }
        return new TrapAttractionJSON(prism: rates[0], toolbox: rates[1], keg: rates[2]);
    }

    private Dictionary<string, int> InitializeMiceIdMapping(Table ids)
    {
        var mapping = new Dictionary<string, int>();
        foreach (var line in ids.Lines)
        {
            // The first line with a name keeps its id. Reading ends at the first repeat, so names
            // that appear only below it are not in the mapping, though GenerateRenamingScript
            // still handles those lines.
            if (!mapping.TryAdd(line.Name, line.Integer(1)))
            {
                log.WriteLine($"{line.Position}: '{line.Name}' is repeated; the rest of the table is not read");
                break;
            }
        }
        return mapping;
    }
}
