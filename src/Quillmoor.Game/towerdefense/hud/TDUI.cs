namespace Quillmoor.Game.TD;

/// <summary>The root of the match's interface.</summary>
public sealed class TDUI : SceneSingleton<TDUI>
{
    private SceneObject topPanel = null!;

    public static TDUI Template() => Prefab.Of<TDUI>(ui => Kit.Canvas(
        0,
        Kit.Row(TDUI_HitPointsCounter.Template(), TDUI_CoinCounter.Template(), TDUI_WaveCounter.Template())
            .DockTop(Kit.Gap).As(out ui.topPanel),
        Kit.Plaque(Kit.Row(TDUI_TowerSelectorBar.Template(), SpeedButtons()).Spaced(1.5f * Kit.Gap))
            .Padded(12).At(Anchor.BottomRight, -Kit.Gap, 8),
        TDUI_TowerMenu.Template(),
        TDUI_GameStart.Template(),
        TDUI_SystemMenu.Template(),
        TDUI_GameOver.Template()));

    public float GetTopPanelWorldSize() => topPanel.Height / Camera.Main!.ScreenUnitsPerWorldUnit;

    /// <summary>A plate of the top panel, with an icon and a number.</summary>
    internal static SceneObject Counter(string icon, float share, out Label text) =>
        Kit.Box(Palette.Night, 48).Bordered(Palette.Brass, 4)
            .InRow(Kit.Picture(icon).Sized(64), Kit.LightText(size: Kit.HeadingText).Bold().OneLine().As(out text))
            .Gathered(Anchor.Center).Tall(96).Flexible(share);

    /// <summary>Dims the screen and keeps the pointer from it. It is oversized, so that it still covers when its parent pulses.</summary>
    internal static SceneObject Blocker() => Kit.Box(Palette.Dim.WithAlpha(0.5f), 0).Fill(-200).Named("Blocker");

    private static SceneObject SpeedButtons() =>
        Kit.Row(TDUI_GameSpeedSelector.Speeds.Select(speed => TDUI_GameSpeedSelector.Template(speed).Owner)).Spaced(8);
}
