/*
 * Assembles the main scene's objects by calling their templates and passing in the few that depend
 * on each other. The map layer and the tutorial manager are built first because later templates
 * take them as arguments. The six layers go into the menu bar, and the menu bar into the main GUI.
 */
namespace Quillmoor.Game;

/// <summary>The main scene: the layers between the status bar and the menu bar, and all that can lie over them.</summary>
public static class GameplayScene
{
    /// <summary>
    /// The whole list is built before this returns, and every call makes a new set of objects. The
    /// screenshot aid is created in either mode but is active only in developer mode.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // One map instance is shared by the tutorials, their keeper, the location manager and the
        // menu bar. A second call to the template would leave some of them working on a map that
        // is not the one in the menu bar.
        var map = MapLayer.Template();
        // The tutorial templates run here, before those of the shop, dashboard and other layers,
        // so none of them can be handed such a layer the way the map is.
        var tutorials = TutorialManager.Template(Tutorials(map));
        return
        [
            tutorials,
            TutorialKeeper.Template(tutorials, map),
            LocationManager.Template(map),
            DeployedTrapManager.Template(),
            MainGUI.Template(MenuBar.Template(
                shop: ShopLayer.Template(),
                map: map,
                dashboard: DashboardLayer.Template(),
                towerDefense: TowerDefenseLayer.Template(),
                adventure: AdventureLayer.Template(),
                collection: CollectionLayer.Template())),
            NotificationPopupManager.Template(),
            HornReadyWatch.Template(),
            FullScreenPopupManager.ContainerTemplate(),
        Screenshot.Template().Owner.Configure(aid => aid.Active = Application.DeveloperMode),
        ];
    }

    /// <summary>The tutorials that are started by line and step. A popup holds its own.</summary>
    private static List<TutorialEvent> Tutorials(MapLayer map) =>
    [
        InSituTrappingTutorial.Template(map),
        DeployTrapIntroTutorial.Template(),
        HuntersHornTutorial.Template(map),
        ShopTutorialIntro.Template(),
        ShopTutorialFinish.Template(),
        UpdateDeployedTrapTutorial.Template(),
        HornTokenTutorial.Template(map),
        POILegendTutorial.Template(map),
        SquireDeployTutorial.Template(map),
        SquireDeployFinishedTutorial.Template(map),

        // From the portal onwards.
        PromptToCatchLocationMouseTutorial.Template(),
        RiftHasOpenedTutorial.Template(),
        TowerDefenseInfoTutorial.Template(),
        PortalInfoTutorial.Template(),
        AfterTDTutorial.Template(),
        DashboardInfoTutorial.Template(),
        EndFirstSectionTutorial.Template(),
        MostWantedPromptToClickMenuBar.Template(),
        MostWantedInfoTutorial.Template(),
        MostWantedInfoTutorialReward.Template(),
    ];
}
