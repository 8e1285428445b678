namespace Quillmoor.Contracts;

/// <summary>The device's sensors, by name.</summary>
public interface ISensors
{
    const string StepCounter = "stepcounter";

    void SetSamplingPeriod(int microseconds);

    void StartSensorListening(string sensor);

    /// <summary>The latest sample, or null if the sensor is unknown or not listened to.</summary>
    float[]? GetSensorValues(string sensor);

    void Terminate();
}
