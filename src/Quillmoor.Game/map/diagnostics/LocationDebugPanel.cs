namespace Quillmoor.Game;

/// <summary>The location displays for developers. Other players get an empty object.</summary>
public static class LocationDebugPanel
{
    public static SceneObject Template() => !Application.DeveloperMode
        ? new SceneObject()
        : Kit.Chip(Palette.Night.WithAlpha(0.8f), SensorBehaviour.Template(), Kit.Space(Kit.Gap), AltitudeDisplay.Template())
            .Untouchable().With(new LocationCatchParameters()).With(new SetCameraHeight()).With(new Camera()).Named("LocationDebugPanel");
}
