namespace Quillmoor.Game.TD;

/// <summary>Turns the progress of a walk cycle into footsteps.</summary>
public sealed class FootstepBehaviour
{
    public bool onlyUseFirstStep;

    /// <summary>Fractions of the walk cycle.</summary>
    public float firstStepTime;
    public float secondStepTime = 0.5f;

    private Action? footstepEvent;
    private bool onFirstStep = true;

    public void AddEvent(Action listener) => footstepEvent += listener;

    public void RemoveEvent(Action listener) => footstepEvent -= listener;

    /// <param name="normalizedTime">Cycles walked so far. Only the part of the present cycle counts, so every cycle has its steps.</param>
    public void OnStateUpdate(float normalizedTime)
    {
        var time = normalizedTime % 1;
        if (onFirstStep && time >= firstStepTime && time < secondStepTime)
        {
            onFirstStep = false;
            footstepEvent?.Invoke();
        }
        else if (!onFirstStep && time >= secondStepTime)
        {
            onFirstStep = true;
            if (!onlyUseFirstStep)
            {
                footstepEvent?.Invoke();
            }
        }
    }
}
