/*
 * Counts each launch once in the stored settings and opens the rating prompt when a listed
 * condition is first met. OnStart does the counting, so DetermineShowReviewOurGamePopup must run
 * after it to see the current launch. That method also needs the switch set by
 * SetReviewOurGamePopupShowable, and records in a bit mask which conditions have had their turn.
 */
namespace Quillmoor.Game;

/// <summary>Counts launches, and decides when to ask the player to rate the game.</summary>
public sealed class ReviewOurGameListener : LongLived<ReviewOurGameListener>
{
    /// <summary>Despite its name, 1 allows the prompt and 0 forbids it.</summary>
    public const string REVIEW_GAME_NEVER_SHOW_AGAIN_KEY = "ReviewGameNeverShowAgain";
    public const int REVIEW_GAME_NEVER_SHOW_AGAIN_DEFAULT_VALUE = 0;

    /// <summary>Bit i is set once condition i has opened the prompt.</summary>
    public const string REVIEW_GAME_TRIGGERED_EVENTS_KEY = "ReviewGameTriggeredEvents";
    public const int REVIEW_GAME_TRIGGERED_EVENTS_DEFAULT_VALUE = 0;

    public const string NUM_SESSIONS_KEY = "NumSessions";
    public const int NUM_SESSIONS_DEFAULT_VALUE = 0;
    public const int NUM_SESSIONS_THRESHOLD_VALUE = 5;

    /// <summary>A restart makes a new listener, but is no new launch.</summary>
    private static bool countedThisLaunch;

    /// <summary>
    /// A condition's place in this list is its bit number in the stored mask, so new ones belong at
    /// the end; reordering would attach old bits to other conditions.
    /// </summary>
    private readonly List<Func<bool>> _requirementsToShowReviewOurGamePopup = [MeetsNumberOfSessionsThreshold];

    public static bool IsShowable =>
        StoredSettings.GetInt(REVIEW_GAME_NEVER_SHOW_AGAIN_KEY, REVIEW_GAME_NEVER_SHOW_AGAIN_DEFAULT_VALUE) != 0;

    private static int NumSessions => StoredSettings.GetInt(NUM_SESSIONS_KEY, NUM_SESSIONS_DEFAULT_VALUE);

    public static ReviewOurGameListener Template() => Prefab.Of<ReviewOurGameListener>();

    public static void SetReviewOurGamePopupShowable(bool isShowable) =>
        StoredSettings.SetInt(REVIEW_GAME_NEVER_SHOW_AGAIN_KEY, isShowable ? 1 : 0);

    public void DetermineShowReviewOurGamePopup()
    {
        if (!IsShowable)
            return;

        int triggered = StoredSettings.GetInt(REVIEW_GAME_TRIGGERED_EVENTS_KEY, REVIEW_GAME_TRIGGERED_EVENTS_DEFAULT_VALUE);
        foreach (var (index, isMet) in _requirementsToShowReviewOurGamePopup.Index())
        {
            // The shift binds tighter than the &, so this tests one bit: for condition 0, a mask
            // of 0 lets it through and a mask of 1 skips it without calling isMet.
            if ((triggered & 1 << index) != 0 || !isMet())
                continue;
            // Recorded before the popup opens, and the method then returns, so one call opens at
            // most one prompt.
            StoredSettings.SetInt(REVIEW_GAME_TRIGGERED_EVENTS_KEY, triggered | 1 << index);
            FullScreenPopupManager.sharedInstance.InstantiatePopup<ReviewOurGameFullScreenPopup>(true);
            return;
        }
    }

    protected override void OnStart()
    {
        if (!countedThisLaunch)
            StoredSettings.SetInt(NUM_SESSIONS_KEY, NumSessions + 1);
        countedThisLaunch = true;
    }

    /// <summary>
    /// The current launch counts: a stored 4 becomes 5 in OnStart and passes.
    /// </summary>
    private static bool MeetsNumberOfSessionsThreshold() => NumSessions >= NUM_SESSIONS_THRESHOLD_VALUE;
}
