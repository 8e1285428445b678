/*
 * Builds a help section as a paged view with one plaque for each page, hidden until Show activates
 * it and sets up the navigation icons.
 */
namespace Quillmoor.Game;

public sealed partial class InformationContainer
{
    private const float PAGE_WIDTH = 880;
    private const float PAGE_HEIGHT = 800;

    public static InformationContainer Template(string title, params IReadOnlyList<Page> pages) =>
        Prefab.Of<InformationContainer>(section =>
        {
            (section.HelpSectionTitle, section.numPages) = (title, pages.Count);
            section.informationScrollView = PagedScrollView.Template(PAGE_WIDTH, PAGE_HEIGHT, arrowOutset: 80);
            // Each page is as large as the view, 880 by 800, so one page fills it; the plaque
            // leaves half a Gap free at either side.
            section.informationScrollView.briefContent.Holding(pages.Select(page => Kit.Group(
                Kit.Plaque(
                    Kit.Group(Kit.Icon("rays", 420), Kit.Icon(page.Icon, 240)).Sized(320),
                    Kit.LightText(page.Heading, Kit.TitleText).Bold().Colored(Palette.Cheese),
                    Kit.LightText(page.Text, 42).Aligned(Anchor.Top).Tall(270)).Padded(3 * Kit.Gap).Fill(Insets.Symmetric(Kit.Gap / 2, 0)))
                .Sized(PAGE_WIDTH, PAGE_HEIGHT)));
            return Kit.Column(section.informationScrollView).Hidden();
        });

    public sealed record Page(string Icon, string Heading, string Text);
}
