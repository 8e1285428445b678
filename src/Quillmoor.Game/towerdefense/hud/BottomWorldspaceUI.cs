namespace Quillmoor.Game.TD;

/// <summary>The lower of the two canvases in the world. It holds the health bars.</summary>
public sealed class BottomWorldspaceUI : SceneSingleton<BottomWorldspaceUI>
{
    public static BottomWorldspaceUI Template() => Prefab.Of<BottomWorldspaceUI>(_ => WorldArt.WorldCanvas(TDLayers.Ranges).Untouchable());
}
