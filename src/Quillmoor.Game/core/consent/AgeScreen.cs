/*
 * Keeps the player at a date-of-birth form until the stored flag says that the age was once met.
 * On creation, Init either hides the form or fills its dropdowns and shows it, so the template
 * must have set those fields by then. Enter turns the selected indexes into a date: one that is
 * old enough stores the flag and hides the form, and one that is too young brings a message whose
 * closing quits the game.
 */
namespace Quillmoor.Game;

/// <summary>Asks for the date of birth until a player has once been old enough. Only that fact is stored, never the date.</summary>
public sealed partial class AgeScreen : Component
{
    public const int AGE_REQUIREMENT = 13;
    public const int POPUP_SORTING_ORDER = 30001;

    private const string DEFAULT_MONTH_DROPDOWN_TEXT = "-- Month --";
    private const string DEFAULT_DAY_DROPDOWN_TEXT = "-- Day --";
    private const string DEFAULT_YEAR_DROPDOWN_TEXT = "-- Year --";
    private const int LATEST_YEAR = 2019;
    private const int EARLIEST_YEAR = 1900;

    /// <summary>
    /// The placeholder takes index 0, so a selected index is also the month's number. The days work
    /// the same way.
    /// </summary>
    private static readonly string[] monthOptions =
    [
        DEFAULT_MONTH_DROPDOWN_TEXT, "January", "February", "March", "April", "May", "June", "July", "August", "September", "October",
        "November", "December",
    ];

    private static readonly string[] dayOptions = [DEFAULT_DAY_DROPDOWN_TEXT, .. Enumerable.Range(1, 31).Select(day => $"{day}")];

    /// <summary>
    /// Newest first after the placeholder: index 1 is 2019 and index 120 is 1900.
    /// EnterButtonPressed relies on this order.
    /// </summary>
    private static readonly string[] yearOptions =
    [
        DEFAULT_YEAR_DROPDOWN_TEXT,
        .. Enumerable.Range(EARLIEST_YEAR, LATEST_YEAR - EARLIEST_YEAR + 1).Reverse().Select(year => $"{year}"),
    ];

    private SceneObject container = null!;
    private Dropdown monthDropdown = null!;
    private Dropdown dayDropdown = null!;
    private Dropdown yearDropdown = null!;

    public static bool PlayerMeetsAgeRequirements() => StoredSettings.GetInt(User.MEETS_AGE_REQ_KEY) == User.MEETS_AGE_REQ_VALUE_YES;

    /// <summary>Counts the whole years that the span covers from the start of the calendar, whose leap days may differ by one.</summary>
    public static bool WithinAgeLimit(DateTime birth, DateTime now) => (DateTime.MinValue + (now - birth)).Year - 1 >= AGE_REQUIREMENT;

    public static void ExitButtonPressed() => Application.Quit();

    public void Init()
    {
        if (PlayerMeetsAgeRequirements())
            HideSelectDateOfBirth();
        else
            ShowSelectDateOfBirth();
    }

    public void ShowSelectDateOfBirth()
    {
        SetDropdownValues();
        container.SetActive(true);
    }

    public void HideSelectDateOfBirth() => container.SetActive(false);

    public void SetDropdownValues()
    {
        monthDropdown.SetOptions(monthOptions);
        dayDropdown.SetOptions(dayOptions);
        yearDropdown.SetOptions(yearOptions);
    }

    public void EnterButtonPressed()
    {
        // Index 10 gives 2020 - 10 = 2010. The placeholder would give 2020, but the next test
        // turns it away.
        var (month, day, year) = (monthDropdown.SelectedIndex, dayDropdown.SelectedIndex, LATEST_YEAR + 1 - yearDropdown.SelectedIndex);
        if (month == 0 || day == 0 || yearDropdown.SelectedIndex == 0)
        {
            Tell("Please fully enter your date of birth.");
            return;
        }

        // The day is checked first because the DateTime constructor throws on a date such as 30
        // February. An impossible or future date leaves the form open for another choice.
        if (day > DateTime.DaysInMonth(year, month) || new DateTime(year, month, day) is var birth && birth > Time.LocalNow)
            return;

        // Exactly 13 years with three leap days are 4748 days, which counted from year 1 reach the
        // first day of year 14, and 14 - 1 meets the limit. One day less stays in year 13 and
        // gives 12.
        if (WithinAgeLimit(birth, Time.LocalNow))
        {
            StoredSettings.SetInt(User.MEETS_AGE_REQ_KEY, User.MEETS_AGE_REQ_VALUE_YES);
            HideSelectDateOfBirth();
            return;
        }

        Tell("You do not meet the age requirements to play this game. Exiting the game...")?.exitedPopupCallback += _ => Application.Quit();
    }

    protected override void OnCreate() => Init();

    private static TextFullScrenPopup? Tell(string message)
    {
        var popup = FullScreenPopupManager.sharedInstance.InstantiatePopup<TextFullScrenPopup>(true);
        popup?.Init(message);
        popup?.SetSortingOrder(POPUP_SORTING_ORDER);
        return popup;
    }
}
