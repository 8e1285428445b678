/*
 * Offers a gear button that opens a plaque of choices, among them leaving the match. Each late
 * frame hides both while the camera is at the bottom left or the tower menu shows. What is
 * switched is an inner container and not the component's own object, so the check does not depend
 * on what it hides.
 */
namespace Quillmoor.Game.TD;

/// <summary>The way out of a match. It makes room for the tower menu, and for the map's bottom left corner.</summary>
public sealed class TDUI_SystemMenu : Component
{
    private SceneObject container = null!;
    private SceneObject choices = null!;
    private ActiveGamePlayerCamera gameCam = null!;

    public static TDUI_SystemMenu Template() => Prefab.Of<TDUI_SystemMenu>(menu => Kit.Group(Kit.Group(
        Kit.IconButton("gear", menu.ToggleChoices, Tone.Night, 132).At(Anchor.BottomLeft, 1.5f * Kit.Gap, 28).Named("SystemMenu"),
        Kit.Plaque(Choices(menu)).Wide(560).At(Anchor.BottomLeft, Kit.Gap, 196).Hidden().As(out menu.choices))
        .Fill().As(out menu.container)).Fill());

    protected override void OnStart() => gameCam = Scenes.Find<ActiveGamePlayerCamera>()!;

    protected override void OnLateFrame()
    {
        container.Active = !gameCam.IsBottomLeft && !TDUI_TowerMenu.sharedInstance.IsShowing;
        // Can only close the choices, never open them. Once hidden with the container they stay
        // closed when it returns, until the gear is pressed again.
        choices.Active &= container.Active;
    }

    private static IEnumerable<SceneObject> Choices(TDUI_SystemMenu menu)
    {
        yield return Kit.LightText("Leaving ends the match. The waves you have begun still count.");
        yield return Kit.Button("Leave", () => TowerDefenseGameManager.Instance.ExitActiveGame(), Tone.Danger);
        yield return Kit.Button("Stay", menu.ToggleChoices, Tone.Plain);
        // Read while the menu is built and not at each opening, since ToggleChoices only shows or
        // hides what is there.
        if (Application.DeveloperMode)
        {
            yield return Kit.Button("Level selection", TDLoadUtil.LoadDevLevelSelection, Tone.Night);
        }
    }

    private void ToggleChoices() => choices.Active = !choices.Active;
}
