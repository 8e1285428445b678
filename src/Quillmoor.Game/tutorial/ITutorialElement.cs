namespace Quillmoor.Game;

/// <summary>Something that a tutorial step can put into one of several numbered states, and restore when the step ends.</summary>
public interface ITutorialElement
{
    /// <summary>One action per tutorial state; the position in the list is the action index.</summary>
    List<Action> SetTutorialActions { get; set; }

    void InitSetTutorialActions();

    void SetTutorialElement(int actionIndex);

    void UnsetAsTutorialElement();
}
