/*
 * Carries one news entry and reads it from JSON into an existing object.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>One entry of the news.</summary>
public sealed class NewsArcheType : Archetype
{
    public DateTime createTime;
    public DateTime lastEdit;
    public string title = "";
    public string content = "";
    public string id = "";

    public static NewsArcheType Create() => new();

    public override Sprite? GetSprite() => throw new NotSupportedException("A news entry has no picture.");

    /// <summary>Takes over the entry in the text and returns the entry as read.</summary>
    public NewsArcheType FromJson(string json)
    {
        // The text "null" parses to null and is refused here; a failure leaves this object
        // unchanged, as copying comes after.
        var news = JsonConvert.DeserializeObject<NewsArcheType>(json, ModelJson.Plain)
            ?? throw new JsonSerializationException("The text holds no news entry.");
        CloneFrom(news);
        return news;
    }

    /// <summary>
    /// Copies the fields declared in this class, not the inherited ones such as type; a new field
    /// must be added here.
    /// </summary>
    public void CloneFrom(NewsArcheType news)
    {
        createTime = news.createTime;
        lastEdit = news.lastEdit;
        title = news.title;
        content = news.content;
        id = news.id;
    }
}
