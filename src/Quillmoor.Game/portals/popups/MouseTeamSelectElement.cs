/*
 * Shows one team emblem and passes presses on to the popup, which decides the selection and calls
 * ChangeState back. The slot index links the emblem to the player's roster of the same index.
 */
namespace Quillmoor.Game;

/// <summary>One of the teams that the portal popup offers for the match.</summary>
public sealed class MouseTeamSelectElement : Component
{
    private Image slotImage = null!;
    private PortalFullscreenPopup? _portalPopup;

    public enum State
    {
        NotSelected,
        Selected,
    }

    public int SlotIndex { get; private set; }

    public static MouseTeamSelectElement Template(int slotIndex)
    {
        var slot = Prefab.Of<MouseTeamSelectElement>(element =>
            Kit.Picture(PortalKit.TeamEmblem(slotIndex)).Sized(140).Pressable(element.Pressed).As(out element.slotImage));
        slot.SlotIndex = slotIndex;
        slot.Owner.Name = $"Team{slotIndex}";
        return slot;
    }

    public void Init(PortalFullscreenPopup portalPopup) => _portalPopup = portalPopup;

    public void ChangeState(State newState) => slotImage.Sprite = PortalKit.TeamEmblem(SlotIndex, newState == State.Selected);

    public void Pressed()
    {
        // The popup is handed over by Init, after the template is built; a press before that does
        // nothing, not even a sound.
        if (_portalPopup is null)
            return;

        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        _portalPopup.OnMouseTeamSelectElementClicked(this);
    }
}
