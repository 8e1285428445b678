namespace Quillmoor.Engine;

/// <summary>The notifications that the engine sends to components.</summary>
internal enum Callback
{
    Create,
    Start,
    Enable,
    Disable,
    Frame,
    LateFrame,
    FixedStep,
    Pause,
    Resume,
    Quit,
    Destroy,
}
