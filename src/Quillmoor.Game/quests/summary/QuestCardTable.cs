using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>Which form of card each quest of the story has on the dashboard.</summary>
internal static class QuestCardTable
{
    private static List<string>? forms;

    /// <summary>The list of objectives where the table names no form.</summary>
    public static QuestSummaryContent TemplateFor(Quest quest) => (forms ??= Load()).ElementAtOrDefault(quest.index - 1) switch
    {
        nameof(QSC_ImageRevealer) => QSC_ImageRevealer.Template(),
        nameof(QSC_ImageRevealerFade) => QSC_ImageRevealerFade.Template(),
        nameof(QSC_ImageRevealer_1_Obj_8_Parts) => QSC_ImageRevealer_1_Obj_8_Parts.Template(),
        nameof(QSC_CraftingBarFill) => QSC_CraftingBarFill.Template(),
        _ => QSC_ListObjectives.Template(),
    };

    private static List<string> Load()
    {
        string path = Path.Combine(Folders.Streaming, "catalogue", "quest-cards.json");
        try
        {
            return JsonConvert.DeserializeObject<List<string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path}: {failure.Message}", failure);
        }
    }
}
