namespace Quillmoor.Testing;

// The lessons from the portal onwards.
public sealed partial class Player
{
    private (TutorialStep Step, Action Play)[] LaterLessons() =>
    [
    ];
}
