/*
 * Tries out two ways to derive a catch rate and logs the results. One hashes a district's name
 * with the seed into one of 100 slots, which are shared out among rates; the other makes a wave
 * over latitude plus longitude. OnStart seeds it, runs the sample districts once and then logs the
 * coordinate rate whenever the position changes.
 */
namespace Quillmoor.Game;

/// <summary>A prototype of catch rates that vary by district and by coordinates. It only writes to the log.</summary>
public sealed class LocationCatchParameters : Component
{
    public const int totalDistricts = 100;
    public const float lowRate = 0.3f;
    public const float midRate = 0.6f;
    public const float highRate = 1;

    private static readonly string[] SampleDistricts =
        ["Toronto", "Corktown", "Thunder Bay", "Manitoba", "Vancouver", "Edmonton", "Milton"];

    public int numHighRateDistricts = 10;
    public int numMidRateDiscricts = 10;
    public int numLowRateDistricts = 10;
    public float latLonHighRate = 0.8f;
    public float latLonLowRate = 0.4f;
    public float latLonSpacing = 0.05f;

    private int seed;
    private GeoPoint lastPosition;

    /// <summary>The same on every run, unlike a string's own hash code.</summary>
    public static int Hash(string text) => text.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    public void Init(string seed, int highDistricts, int midDistricts, int lowDistricts)
    {
        SetSeed(seed);
        (numHighRateDistricts, numMidRateDiscricts, numLowRateDistricts) = (highDistricts, midDistricts, lowDistricts);
    }

    public void SetSeed(string text) => SetSeed(Hash(text));

    public void SetSeed(int value)
    {
        GameLog.Info($"Seed: {value}");
        seed = value;
    }

    public float GetCatchRateAtDistrict(string district)
    {
        GameLog.Info($"Dist: {Hash(district)}");
        // The remainder is taken before Math.Abs, which would throw on int.MinValue; the result
        // lies between 0 and 99.
        int hash = Math.Abs(unchecked(Hash(district) + seed) % totalDistricts);
        GameLog.Info($"HASH: {hash}");
        // The counts are stacked as thresholds: with 20, 20 and 20, slots 0 to 19 are high, 20 to
        // 39 mid, 40 to 59 low, and 60 to 99 get 0.
        var (rate, band) = hash < numHighRateDistricts ? (highRate, "HIGH")
            : hash < numHighRateDistricts + numMidRateDiscricts ? (midRate, "MID")
            : hash < numHighRateDistricts + numMidRateDiscricts + numLowRateDistricts ? (lowRate, "LOW")
            : (0, "NONE");
        GameLog.Info(band);
        return rate;
    }

    /// <summary>Runs from the high rate to the low and back, in diagonal bands.</summary>
    public float GetCatchRateLatLon(double lat, double lon)
    {
        // Only a last digit of 0 or 1 counts, with the seed's sign: 41 gives 1, -21 gives -1 and
        // 47 gives 0.
        int offset = Math.Abs(seed % 10) <= 1 ? seed % 10 : 0;
        // With the default spacing, a sum of 0 gives band 0 and rate 0.8, 0.025 gives 0.5 and 0.6,
        // 0.05 gives 1 and 0.4, and 0.1 is back at 0.8.
        float band = MathF.Abs((float)(lat + lon + offset) / latLonSpacing) % 2;
        return latLonLowRate + MathF.Abs(band - 1) * (latLonHighRate - latLonLowRate);
    }

    public void OnLocationUpdated(DeviceLocation location)
    {
        if (location.Position == lastPosition)
            return;

        lastPosition = location.Position;
        GameLog.Info($"Tot{GetCatchRateLatLon(lastPosition.Latitude, lastPosition.Longitude)}");
    }

    protected override void OnStart()
    {
        // Replaces the field defaults of 10 districts per band.
        Init("Grey Mouse", 20, 20, 20);
        foreach (string district in SampleDistricts)
            GetCatchRateAtDistrict(district);
        Services.Get<ILocationProvider>().LocationUpdated += OnLocationUpdated;
    }

    protected override void OnDestroy() => Services.Get<ILocationProvider>().LocationUpdated -= OnLocationUpdated;
}
