namespace Quillmoor.Maps;

/// <summary>A location provider for a device without GPS: the player steers it about the map. It counts their steps too.</summary>
public sealed class WalkingLocationProvider : ILocationProvider, IWalker, ISensors, IFramePump
{
    /// <summary>Metres a second. Far brisker than life, or crossing the screen would take minutes.</summary>
    public const double WalkingSpeed = 20;
    public const double HurryingSpeed = 75;

    private const double StrideMetres = 0.75;

    /// <summary>The most that one pump may cover, so that a stalled frame does not fling the player across town.</summary>
    private static readonly TimeSpan LongestStride = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan IdleReportInterval = TimeSpan.FromSeconds(0.25);

    private readonly IMapData map;
    private readonly TimeProvider time;
    private readonly float? fixedAltitude;
    private long lastPump;
    private long? lastReport;
    private Vector2 velocity;
    private double metresWalked;
    private bool countsSteps;
    private TimeSpan samplingPeriod;
    private (long Time, float Steps)? stepSample;

    /// <param name="fixedAltitude">Reported in place of the terrain's.</param>
    public WalkingLocationProvider(IMapData map, GeoPoint start, TimeProvider time, float? fixedAltitude = null)
    {
        this.fixedAltitude = fixedAltitude;
        this.map = map;
        this.time = time;
        lastPump = time.GetTimestamp();
        StandAt(start);
    }

    public event Action<DeviceLocation>? LocationUpdated;

    /// <summary>Raised when the player comes to rest somewhere new.</summary>
    public event Action<GeoPoint>? Stopped;

    public DeviceLocation CurrentLocation { get; private set; }

    public void Steer(Vector2 direction, bool hurry)
    {
        if (direction == Vector2.Zero && velocity != Vector2.Zero)
            Stopped?.Invoke(CurrentLocation.Position);
        velocity = direction == Vector2.Zero ? direction : Vector2.Normalize(direction) * (float)(hurry ? HurryingSpeed : WalkingSpeed);
    }

    public void MoveTo(GeoPoint position)
    {
        StandAt(position);
        Stopped?.Invoke(CurrentLocation.Position);
    }

    public void Pump()
    {
        long now = time.GetTimestamp();
        var stride = velocity * (float)Math.Min(time.GetElapsedTime(lastPump, now).TotalSeconds, LongestStride.TotalSeconds);
        lastPump = now;
        if (stride != Vector2.Zero)
        {
            metresWalked += stride.Length();
            StandAt(CurrentLocation.Position.Offset(stride.X, stride.Y));
        }

        if (lastReport is not { } reported || time.GetElapsedTime(reported, now) >= IdleReportInterval)
        {
            lastReport = now;
            LocationUpdated?.Invoke(CurrentLocation);
        }
    }

    public void SetSamplingPeriod(int microseconds) => samplingPeriod = TimeSpan.FromMicroseconds(microseconds);

    public void StartSensorListening(string sensor) => countsSteps |= sensor == ISensors.StepCounter;

    public float[]? GetSensorValues(string sensor)
    {
        if (!countsSteps || sensor != ISensors.StepCounter)
            return null;

        if (stepSample is not { } sample || time.GetElapsedTime(sample.Time) >= samplingPeriod)
            stepSample = (time.GetTimestamp(), (float)Math.Floor(metresWalked / StrideMetres));
        return [stepSample.Value.Steps];
    }

    public void Terminate() => countsSteps = false;

    private void StandAt(GeoPoint position)
    {
        position = position.Normalized();
        CurrentLocation = new DeviceLocation(position, fixedAltitude ?? map.GetElevation(position));
        lastReport = null;
    }
}
