/*
 * Turns a portal's data into the sprites, texts and bars that its views display. Everything is
 * static and holds no portal: the caller keeps each label, bar and row. DifficultyRow and
 * HealthBar build an element once, and ShowDifficulty and ShowHealth fill it from a portal
 * afterwards.
 */
using static Quillmoor.Game.PortalArchetype;

namespace Quillmoor.Game;

/// <summary>What the marker, the list row and the popup of a portal show alike, and the look of the five teams.</summary>
public static class PortalKit
{
    /// <summary>Seconds between updates of a countdown.</summary>
    public const float CHECK_TIME_INTERVAL = 0.75f;

    public const int TeamCount = 5;

    public static readonly Color REACHABLE_COLOR = Color.White;
    public static readonly Color NOT_REACHABLE_COLOR = Color.Rgb(0x808080);

    private static readonly Color HealthColor = Color.Rgb(0xB565D8);

    public static bool IsMultiplayer(PortalArchetype portal) => portal.portalType == PortalType.Multiplayer;

    public static Sprite? SpriteOf(PortalArchetype portal) =>
        Art.Get(IsMultiplayer(portal) ? "portals/multiplayer" : "portals/singleplayer");

    /// <summary>
    /// A portal whose city is null or empty gets the single-player title, whatever its type.
    /// </summary>
    public static string TitleOf(PortalArchetype portal) =>
        string.IsNullOrEmpty(portal.city) ? LocalizationManager.Localize("Single Player Portal") : portal.city;

    /// <summary>Zero once the portal has expired.</summary>
    public static TimeSpan TimeLeft(PortalArchetype portal) => new(Math.Max(0, (portal.expireTime - NetworkManager.GetTime()).Ticks));

    public static string TimeLeftText(PortalArchetype portal) =>
        LocalizationManager.Localize("Time Left: {0}", DateTimeStringFormatter.GetFormattedString(TimeLeft(portal)));

    /// <summary>
    /// The name arrives through a callback, by which time the label may be destroyed, so IfAlive
    /// guards the write. Until then the label keeps its former text.
    /// </summary>
    public static void ShowPlace(Label label, PortalArchetype portal) =>
        portal.location.GetLocationName(name => label.IfAlive()?.Text = name);

    public static SceneObject HealthBar(out Graphic fill, float height) =>
        Kit.ProgressBar(out fill, HealthColor, height).Named("HealthBar");

    public static void ShowHealth(SceneObject bar, Graphic fill, PortalArchetype portal)
    {
        bar.Active = IsMultiplayer(portal);
        fill.FillAmount = (float)portal.healthPercentage;
    }

    /// <summary>A row for <see cref="ShowDifficulty"/> to fill with pips of the given size.</summary>
    public static SceneObject DifficultyRow(float pipSize) => Kit.Row().Spaced(0).Tall(pipSize).Named("Difficulty");

    public static void ShowDifficulty(SceneObject row, PortalArchetype portal)
    {
        // Old pips go first, so that a repeated call does not add to them.
        row.DestroyChildren();
        // The bound is inclusive: difficulty 0 draws one pip, and difficulty 2 draws three.
        for (int pip = 0; pip <= portal.difficulty; pip++)
            row.Instantiate(PortalDifficultyIcon.Template(row.Height));
    }

    public static string TeamName(int slotIndex) => LocalizationManager.Localize("Team {0}", slotIndex + 1);

    /// <summary>
    /// Art counts slots from 0 while TeamName counts from 1: slot 0 is "Team 1" and uses
    /// portals/team0, or portals/team0-selected.
    /// </summary>
    public static Sprite? TeamEmblem(int slotIndex, bool isSelected = false) =>
        Art.Get($"portals/team{slotIndex}{(isSelected ? "-selected" : "")}");
}
