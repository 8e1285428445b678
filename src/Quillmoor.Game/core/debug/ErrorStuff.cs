namespace Quillmoor.Game;

/// <summary>A developer's way to provoke an error report: while the list is empty, the button's handler throws.</summary>
public sealed class ErrorStuff : Component
{
    public List<int> numbers = [];

    public void PressedButton() => _ = numbers[0];
}
