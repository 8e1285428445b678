namespace Quillmoor.Game;

/// <summary>Keeps a camera at a fixed height above the terrain at the map's centre.</summary>
public sealed class SetCameraHeight : Component
{
    public MapView? _map;
    public Camera? _referenceCamera;
    public float _cameraOffset = 100;

    protected override void OnStart()
    {
        _map ??= Scenes.Find<MapView>();
        _referenceCamera ??= Scenes.Find<Camera>();
    }

    protected override void OnFrame()
    {
        if (_map is not null)
            _referenceCamera?.Height = _map.Data.GetElevation(_map.Center) + _cameraOffset;
    }
}
