/*
 * Keeps the hover, press and interactable state that controls share. Pointer callbacks set the
 * flags, and each flag passes through Change, which raises StateChanged only when the value
 * differs. Derived controls add their own click or drag handling and check IsUsable before acting.
 */
namespace Quillmoor.Engine;

/// <summary>Something that the player presses.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>The control has become usable or unusable, hovered or pressed: time to restyle it.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        private set => Change(ref field, value);
    }

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>Interactable, and in no canvas group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            // Climbs from the owner to the root, so one group that is not interactable blocks
            // everything beneath it.
            for (var item = Owner; item is not null; item = item.Parent)
            {
                if (item.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    protected internal override bool TakesPresses => true;

    protected internal override void OnHover(bool hovered) => IsHovered = hovered && IsUsable;

    protected internal override void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    protected internal override void OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsHovered = IsPressed = false;

    /// <summary>
    /// The backing field is written before the event, so listeners already read the new state.
    /// </summary>
    private void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
