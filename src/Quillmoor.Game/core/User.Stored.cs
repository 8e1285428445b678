using Newtonsoft.Json;

namespace Quillmoor.Game;

// The parts of the player's state that live only on the device.
public sealed partial class User
{
    public const int MAX_NEWS_READ_SIZE = 20;
    public const string FIRST_TIME_LOADING_GAME = "FirstTimeLoadingGame";
    public const int FIRST_TIME_LOADED_GAME_FALSE = 0;
    public const int FIRST_TIME_LOADED_GAME_TRUE = 1;
    public const string CHAR_WRITE_TIME_KEY = "DialogueCharacterWriteTime";
    public const float DEFAULT_CHAR_WRITE_TIME = 0.025f;
    public const string MEETS_AGE_REQ_KEY = "MeetsAgeReq";
    public const int MEETS_AGE_REQ_VALUE_NO = 0;
    public const int MEETS_AGE_REQ_VALUE_YES = 1;

    private const string NEWS_READ_LIST_KEY = "NewsReadList";

    /// <summary>The ids of the news that the player has opened, oldest first.</summary>
    public List<string> readNews = [];

    /// <summary>The seconds that dialogue takes to type one character.</summary>
    public float CharacterWriteTime
    {
        get => StoredSettings.GetFloat(CHAR_WRITE_TIME_KEY, DEFAULT_CHAR_WRITE_TIME);
        set
        {
            StoredSettings.SetFloat(CHAR_WRITE_TIME_KEY, value);
            StoredSettings.Save();
        }
    }

    public bool IsNewsRead(string newsId) => readNews.Contains(newsId);

    public void MarkNewsRead(string newsId)
    {
        if (!IsNewsRead(newsId))
        {
            readNews.Add(newsId);
            SaveReadNewsList();
        }
        readNews.RemoveRange(0, Math.Max(0, readNews.Count - MAX_NEWS_READ_SIZE));
    }

    public void LoadReadNewsList()
    {
        try
        {
            readNews = JsonConvert.DeserializeObject<List<string>>(StoredSettings.GetString(NEWS_READ_LIST_KEY), ModelJson.Plain) ?? [];
        }
        catch (JsonException failure)
        {
            GameLog.Warning($"Cannot read the list of read news: {failure.Message}");
            readNews = [];
        }
    }

    public void SaveReadNewsList() => StoredSettings.SetString(NEWS_READ_LIST_KEY, JsonConvert.SerializeObject(readNews));

    /// <summary>Reports the first load on this device.</summary>
    public void SendInitialAnalyticData()
    {
        if (StoredSettings.GetInt(FIRST_TIME_LOADING_GAME) != FIRST_TIME_LOADED_GAME_FALSE)
            return;

        var today = Time.LocalNow;
        float secondsPlayed = StoredSettings.GetFloat(GameManager.TOTAL_TIME_PLAYED_DATA_KEY) + (float)Time.UnscaledElapsed;
        string name = $"initialLoad:day{today.DayOfYear}:week{today.DayOfYear / 7 + 1}:month{today:MM}:{playerId}";
        Services.Get<IAnalytics>().DesignEvent(name, secondsPlayed);
        StoredSettings.SetInt(FIRST_TIME_LOADING_GAME, FIRST_TIME_LOADED_GAME_TRUE);
    }

    // Lists that were never read must not overwrite their files, and losing badges must not stop a load or a restart.
    private void SaveNotSeenLists()
    {
        try
        {
            if (collection.loadedFromLocal)
                collection.SaveDataToLocal();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning($"Cannot save the collection's badges: {failure.Message}");
        }
    }
}
