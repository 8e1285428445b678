/*
 * Toggles the portals through the MapLayer and keeps its own icon and caption in line with the
 * result. DetermineZoomTextVisibility does the drawing and runs on start, after a click, on map
 * updates and once the tutorial state is loaded. Whether the button is there at all depends on
 * tutorial progress, through the paired action and condition lists.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The map's button that shows and hides the portals, and says so when the map is too far out to show them.</summary>
public sealed class PortalToggleButton : TutorialConstrainedElement
{
    private MapLayer mapLayer = null!;
    private SceneObject buttonGO = null!;
    private Image portalIcon = null!;
    private Label buttonText = null!;

    /// <summary>It stands on its bottom edge, so that the longer caption makes it grow upwards.</summary>
    public static PortalToggleButton Template(MapLayer mapLayer) => Prefab.Of<PortalToggleButton>(toggle =>
    {
        // Set while the prefab is built, because OnStart and OnDestroy both reach the map through
        // it.
        toggle.mapLayer = mapLayer;
        return Kit.Group(
            Kit.Card(Kit.Picture().Sized(112).As(out toggle.portalIcon), Kit.Text("Portals", 32).Bold().As(out toggle.buttonText))
                .Bordered(Palette.Ink).Spaced(0).Padded(new Insets(Kit.Gap / 2, 12, Kit.Gap / 2, 12))
                .Wide(MapLayer.SideWidth - 1.5f * Kit.Gap)
                .At(Anchor.BottomRight).Pressable(toggle.Clicked).Named("PortalToggle").As(out toggle.buttonGO));
    });

    public void Clicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // The layer handles the click first, so that the redraw below reads the setting as the
        // layer leaves it.
        mapLayer.PortalToggleButtonClicked();
        DetermineZoomTextVisibility();
    }

    protected override void OnStart()
    {
        base.OnStart();
        mapLayer.map.Updated += DetermineZoomTextVisibility;
        DetermineZoomTextVisibility();
        // Tutorial progress can't be asked for until the manager exists and the data is loaded, so
        // the first setting waits for both.
        When(() => TutorialManager.isInstantiated && isLoaded, SetInitialButtonState);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mapLayer.map.Updated -= DetermineZoomTextVisibility;
    }

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsHidden, SetAsShown];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToHide, MeetsRequirementToShow];

    private static bool MeetsRequirementToShow() => TutorialManager.HasCompleted(FirstTutorialIndex.TowerDefenseSetTeam);

    private static bool MeetsRequirementToHide() => !MeetsRequirementToShow();

    private void SetAsHidden() => buttonGO.Active = false;

    private void SetAsShown() => buttonGO.Active = true;

    /// <summary>Newcomers start with portals shown.</summary>
    private void SetInitialButtonState()
    {
        // Until that tutorial step is completed, each start writes the setting back to 1, even if
        // the player had hidden the portals.
        if (!TutorialManager.HasCompleted(FirstTutorialIndex.PromptClickPortal))
            StoredSettings.SetInt(MapLayer.PORTALS_VISIBLE_KEY, 1);
        DetermineZoomTextVisibility();
    }

    private void DetermineZoomTextVisibility()
    {
        bool isOn = MapLayer.PortalsVisible;
        bool isTooFarOut = mapLayer.map.Zoom < PortalMarker.ZOOM_FOR_VISIBILITY_THRESHOLD;
        // The hint needs both conditions: at zoom 13 with portals on it asks to zoom in, but with
        // portals off the caption stays "Portals" at any zoom.
        buttonText.Text = LocalizationManager.Localize(isOn && isTooFarOut ? "Zoom In Map to See Portals" : "Portals");
        portalIcon.Sprite = Art.Get(isOn ? "portals/singleplayer" : "portals/hidden");
    }
}
