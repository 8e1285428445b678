/*
 * Shows a team mouse in the grid and turns presses into two callbacks, one to place the mouse and
 * one to confirm. Init supplies the mouse, the size, the popup and both callbacks, and has to run
 * before the element is pressed or held. Whether the mouse is selected is kept in the visibility
 * of the confirm panel alone, so hiding that panel from outside also resets the press sequence.
 * Holding the element opens the popup it was given.
 */
namespace Quillmoor.Game.TD;

/// <summary>One mouse of the team. The first press places it in the selected slot, the second confirms.</summary>
public sealed class TDUI_MouseTeamElement : Component
{
    public Color defaultColor = Palette.Cream;
    public Color highlightedColor = Color.Rgb(0xBFE0A8);

    private MouseCard card = null!;
    private Box bgPanel = null!;
    private SceneObject inUseText = null!;
    private SceneObject confirmSelection = null!;
    private TDUI_MouseTeamElementInfoPopup infoPopup = null!;
    private Action<TDMouse> _onClickedAction = _ => { };
    private Action _onConfirmAction = () => { };

    public TDMouse TdMouse { get; private set; } = null!;

    /// <summary>
    /// Has no field of its own, so it cannot disagree with what is on screen.
    /// </summary>
    private bool isSelected => confirmSelection.Active;

    public static TDUI_MouseTeamElement Template() => Prefab.Of<TDUI_MouseTeamElement>(element =>
    {
        var button = new ScrollableContentButton();
        button.onClick += element.OnClickedButton;
        button.onStartHoldingDown += element.DisplayInfoPopup;
        button.onStopHoldingDown += element.StopDisplayingInfoPopup;
        return Kit.Box(Palette.Cream).Bordered(Palette.Ink, 4).As(out element.bgPanel).With(button).With(new ButtonLook()).Holding(
            MouseCard.Template().Owner.As(out element.card),
            Kit.Chip(Palette.Night, Kit.LightText("In use", 28).Bold()).Padded(Insets.Symmetric(12, 2)).At(Anchor.TopRight, -6, -6)
                .As(out element.inUseText),
            Kit.Box(Palette.Confirm).Bordered(Palette.Ink, 4).InRow(Kit.LightText("Confirm").Bold()).Hidden()
                .As(out element.confirmSelection));
    });

    public void Init(
        TDMouse mouse, Vector2 size, TDUI_MouseTeamElementInfoPopup infoPopup, Action<TDMouse> onClickedAction, Action onConfirmAction)
    {
        this.infoPopup = infoPopup;
        _onClickedAction = onClickedAction;
        _onConfirmAction = onConfirmAction;
        SetSize(size);
        SetTDMouse(mouse);
    }

    public void SetTDMouse(TDMouse mouse)
    {
        TdMouse = mouse;
        card.Show(mouse);
        UpdateMouseInSlot();
    }

    /// <summary>
    /// The confirm panel takes a third of the height and stays 7 short of the width: 200 by 200
    /// gives 193 by about 67.
    /// </summary>
    public void SetSize(Vector2 size)
    {
        Owner.Size = size;
        confirmSelection.Size = new Vector2(size.X - 7, size.Y / 3);
    }

    /// <summary>
    /// Has to be called again when the mouse gains or loses its slot, as nothing here watches for
    /// that.
    /// </summary>
    public void UpdateMouseInSlot()
    {
        inUseText.Active = TdMouse.IsInSlot;
        bgPanel.Color = TdMouse.IsInSlot ? highlightedColor : defaultColor;
    }

    public void OnClickedButton()
    {
        // Flipped before it is read: a press on a hidden panel shows it and places the mouse, and
        // a press on a shown one hides it and confirms.
        confirmSelection.Active = !isSelected;
        if (isSelected)
        {
            _onClickedAction(TdMouse);
        }
        else
        {
            _onConfirmAction();
        }
    }

    public void HideConfirmSelection() => confirmSelection.Active = false;

    public void DisplayInfoPopup() => infoPopup.DisplayPopup(this, TdMouse);

    public void StopDisplayingInfoPopup() => infoPopup.StopDisplayingPopup2();

    /// <summary>
    /// Drops a selection left from an earlier showing. TdMouse is null if the element is enabled
    /// before Init.
    /// </summary>
    protected override void OnEnable()
    {
        HideConfirmSelection();
        if (TdMouse is not null)
        {
            UpdateMouseInSlot();
        }
    }
}
