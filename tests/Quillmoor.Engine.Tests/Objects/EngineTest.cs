/*
 * Lets tests drive a runtime by hand, frame by frame. Faults it reports are gathered and must be
 * gone by the time of disposal, so a test that provokes one has to clear the list.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>Gives each test a runtime of its own, with an empty screen canvas.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmoor-");

    protected EngineTest(params SceneDefinition[] scenes)
    {
        Runtime = new Runtime(new RuntimeOptions { DataFolder = folder.FullName, Scenes = scenes });
        Runtime.Faulted += Faults.Add;
        Screen = Scenes.Instantiate(new SceneObject("Screen").Fill().With(new Canvas()));
    }

    protected Runtime Runtime { get; }
    protected SceneObject Screen { get; }
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Delete(recursive: true);
        // Comes after the cleaning up, so that a failure leaves no folder behind.
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds = 0.1f)
    {
        // Frames last a tenth of a second, so 2 seconds make 20; rounding keeps an inexact product
        // from losing one.
        for (int frames = (int)MathF.Round(seconds * 10); frames > 0; frames--)
            Runtime.Step(0.1f);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.MovePointer(from);
        Runtime.Input.PressPointer();
        Runtime.Input.MovePointer(to);
        Runtime.Input.ReleasePointer();
        Run(0.2f);
    }

    /// <summary>
    /// A click is a drag that goes nowhere.
    /// </summary>
    protected void Click(Vector2 point) => Drag(point, point);
}
