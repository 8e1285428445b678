/*
 * Shows one portal as a pressable card, with its picture, title, place, difficulty, time left and
 * health. Template builds the card and fills the fields, then Init must supply the portal, which
 * the countdown and Clicked both read later. Apart from the countdown and the place name, which
 * arrives by callback, the row is drawn once and does not follow later changes to the portal.
 */
namespace Quillmoor.Game;

/// <summary>One row of the portal list. It leads to the portal on the map.</summary>
public sealed class NearbyPortalElement : Component
{
    private PortalArchetype _portalArchetype = null!;
    private Image portalImage = null!;
    private Label mapTitleText = null!;
    private Label locationText = null!;
    private Label timeLeftText = null!;
    private SceneObject healthBarGO = null!;
    private Graphic healthBarFill = null!;
    private SceneObject portalDifficultyIconContainer = null!;

    /// <summary>
    /// The out arguments set the row's fields while the tree is being built. "Location..." stands
    /// in until the place name arrives.
    /// </summary>
    public static NearbyPortalElement Template() => Prefab.Of<NearbyPortalElement>(row => Kit.Card(
        Kit.Row(
            Kit.Picture().Sized(176).As(out row.portalImage),
            Kit.Column(
                Kit.Row(
                    Kit.Text(size: 44).Bold().OneLine().Left().Flexible().As(out row.mapTitleText),
                    PortalKit.DifficultyRow(48).As(out row.portalDifficultyIconContainer)),
                Kit.Caption("Location...").Left().As(out row.locationText),
                Kit.Row(
                    Kit.Text(size: 36).Bold().OneLine().Left().Flexible().As(out row.timeLeftText),
                    PortalKit.HealthBar(out row.healthBarFill, 32).Wide(240).As(out row.healthBarGO)))
                .Spaced(4).Flexible()))
        .Padded(new Insets(Kit.Gap, Kit.Gap, 1.5f * Kit.Gap, Kit.Gap)).Pressable(row.Clicked));

    public void Init(PortalArchetype portalArchetype)
    {
        _portalArchetype = portalArchetype;
        portalImage.Sprite = PortalKit.SpriteOf(portalArchetype);
        mapTitleText.Text = PortalKit.TitleOf(portalArchetype);
        PortalKit.ShowPlace(locationText, portalArchetype);
        PortalKit.ShowHealth(healthBarGO, healthBarFill, portalArchetype);
        PortalKit.ShowDifficulty(portalDifficultyIconContainer, portalArchetype);
        // Written at once, so that the first text does not hang on the timer.
        SetTimeLeftText();
        Every(PortalKit.CHECK_TIME_INTERVAL, SetTimeLeftText);
    }

    public void Clicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // The row must sit under a MenuBar when it is pressed, because the lookup goes up through
        // its parents.
        var menuBar = Owner.GetInParents<MenuBar>()!;
        var mapLayer = menuBar.GetLayer<MapLayer>(MenuBar.LayerName.MAP);
        // The flag is set before the map layer comes in, and the map is moved to the portal last.
        mapLayer._setInitialPlayerPosition = true;
        menuBar.TransitionToLayer(MenuBar.LayerName.MAP, instant: false);
        mapLayer.SetMapToLocation(_portalArchetype.location);
    }

    private void SetTimeLeftText() => timeLeftText.Text = PortalKit.TimeLeftText(_portalArchetype);
}
