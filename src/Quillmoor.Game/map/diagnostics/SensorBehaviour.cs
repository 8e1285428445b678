/*
 * Looks up the sensor service at start, asks it to listen for steps, and copies its values into a
 * label every frame until the application quits.
 */
namespace Quillmoor.Game;

/// <summary>Shows the device's step counter.</summary>
public sealed class SensorBehaviour : Component
{
    /// <summary>
    /// A tenth of a second.
    /// </summary>
    private const int SAMPLING_PERIOD_MICROSECONDS = 100000;

    private ISensors? plugin;
    private Label stepCounterValue = null!;

    public static SensorBehaviour Template() =>
        Prefab.Of<SensorBehaviour>(display => Kit.LightText(size: Kit.SmallText).OneLine().As(out display.stepCounterValue));

    protected override void OnStart()
    {
        plugin = Services.Find<ISensors>();
        plugin?.SetSamplingPeriod(SAMPLING_PERIOD_MICROSECONDS);
        plugin?.StartSensorListening(ISensors.StepCounter);
    }

    protected override void OnFrame()
    {
        // Without a service or values the label keeps its last text; several values are joined
        // with commas.
        if (plugin?.GetSensorValues(ISensors.StepCounter) is { } values)
            stepCounterValue.Text = $"Step Count: {string.Join(",", values)}";
    }

    protected override void OnQuit()
    {
        plugin?.Terminate();
        plugin = null;
    }
}
