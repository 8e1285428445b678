/*
 * Builds the help popup from help.json, with a title, a filter drop-down and one section, hidden
 * at first, for each entry in the file.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

public sealed partial class HelpInfoFullscreenPopup
{
    public static HelpInfoFullscreenPopup Template() => Kit.Popup<HelpInfoFullscreenPopup>(popup =>
    {
        // Stored as a list because Sections is lazy: enumerating it again would read the file and
        // build other containers.
        popup.helpPageSections = [.. Sections()];
        return
        [
            Kit.Title().As(out popup.helpPageTitle),
            CustomDropDown.Template().Owner.With(out popup.filterDropdownCanvasGroup, new CanvasGroup()).As(out popup.filterDropdown),
            .. popup.helpPageSections.Select(section => section.Owner),
            Kit.CloseButton(popup),
        ];
    });

    private static IEnumerable<InformationContainer> Sections()
    {
        string file = Path.Combine(Folders.Streaming, "help.json");
        var sections = JsonConvert.DeserializeObject<List<Section>>(File.ReadAllText(file));
        // Collection is the last filter, with the value 5, so exactly five sections pass; a null
        // result is refused too.
        if (sections?.Count != (int)FilterType.Collection)
            throw new InvalidDataException($"{file} needs one section each for the shop, map, dashboard, portals and collection.");
        return sections.Select(section => InformationContainer.Template(section.Title, section.Pages));
    }

    private sealed record Section(string Title, List<InformationContainer.Page> Pages);
}
