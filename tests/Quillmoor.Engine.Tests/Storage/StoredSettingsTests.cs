/*
 * Cuts a settings file off in the middle of a value, expects the caller's default from it, then
 * stores a value that a second runtime must read back.
 */
namespace Quillmoor.Engine.Tests;

public sealed class StoredSettingsTests : EngineTest
{
    [Fact]
    public void ADamagedFileGivesTheDefaultsAndIsReplacedByAGoodOne()
    {
        string file = Path.Combine(Folders.Persistent, "settings.json");
        File.WriteAllText(file, "{\"volume\": \"0.");
        Assert.Equal(0.5f, StoredSettings.GetFloat("volume", 0.5f));

        StoredSettings.SetFloat("volume", 0.25f);
        Runtime.Dispose();
        using var nextRun = new Runtime(Runtime.Options);
        Assert.Equal(0.25f, StoredSettings.GetFloat("volume"));
    }
}
