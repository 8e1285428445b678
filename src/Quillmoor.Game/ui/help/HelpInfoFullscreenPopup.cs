/*
 * Shows one help section at a time and lets a drop-down switch between them. Init fills the
 * drop-down, which reports nothing at that point, and then calls SetNewFilter itself; later
 * choices arrive there through the drop-down. The current filter starts as None, which means that
 * no section is visible yet.
 */
namespace Quillmoor.Game;

/// <summary>The help pages, with one section for each layer.</summary>
public sealed partial class HelpInfoFullscreenPopup : FullScreenPopup
{
    /// <summary>In the order of <see cref="FilterType"/>, from <see cref="FilterType.Shop"/> on.</summary>
    private List<InformationContainer> helpPageSections = [];

    private Label helpPageTitle = null!;
    private CustomDropDown filterDropdown = null!;
    private CanvasGroup filterDropdownCanvasGroup = null!;
    private FilterType _currentFilterType;

    public enum FilterType
    {
        None,
        Shop,
        Map,
        Dashboard,
        Portals,
        Collection,
    }

    public void Init(FilterType selectedFilterType)
    {
        SetCustomDropDown(selectedFilterType);
        SetNewFilter((int)selectedFilterType);
    }

    public void SetNewFilter(int filterType)
    {
        // Choosing the open section again leaves it on its page. On a new popup this also stops
        // None before it would become index -1 below.
        if ((FilterType)filterType == _currentFilterType)
            return;
        if (_currentFilterType != FilterType.None)
            helpPageSections[(int)_currentFilterType - 1].Hide();
        _currentFilterType = (FilterType)filterType;
        // Filters count from 1 and sections from 0: Map is 2 and lies at index 1.
        var section = helpPageSections[filterType - 1];
        section.Show();
        SetHelpPageTitle(section.HelpSectionTitle);
    }

    public void SetHelpPageTitle(string title) => helpPageTitle.Text = title;

    public void SetFilterVisibility(bool isVisible)
    {
        filterDropdownCanvasGroup.Alpha = isVisible ? 1 : 0;
        filterDropdownCanvasGroup.BlocksPointer = filterDropdownCanvasGroup.Interactable = isVisible;
    }

    private void SetCustomDropDown(FilterType initialFilterType) =>
        filterDropdown.Init(
            SetNewFilter,
            [1, 2, 3, 4, 5],
            ["Shop", "Map", "Dashboard", "Portals", "Collection"],
            null,
            (int)initialFilterType - 1);
}
