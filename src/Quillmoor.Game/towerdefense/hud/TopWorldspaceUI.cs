namespace Quillmoor.Game.TD;

/// <summary>The canvas in the world that lies over all its sprites. It holds the wave start buttons.</summary>
public sealed class TopWorldspaceUI : SceneSingleton<TopWorldspaceUI>
{
    public static TopWorldspaceUI Template() =>
        Prefab.Of<TopWorldspaceUI>(_ => WorldArt.WorldCanvas(TDLayers.Menus).Holding(Prefab.Of<TDUI_StartWaveButtonDelegator>()));
}
