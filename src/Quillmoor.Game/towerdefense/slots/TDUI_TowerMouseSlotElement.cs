/*
 * Shows one owned slot of a tower as a button, with either the empty sign or the mouse's card.
 * Init binds it to the tower and slot, and a press hands the slot to the callback. It does not
 * follow changes in the slot by itself: UpdateSlot must be called after the mouse changes, though
 * enabling the element refreshes it too.
 */
namespace Quillmoor.Game.TD;

/// <summary>A mouse slot that the tower owns, empty or with its mouse.</summary>
public sealed class TDUI_TowerMouseSlotElement : Component
{
    public Color defaultColor = Palette.Cream;
    public Color highlightedColor = Palette.Cheese;

    private MouseCard card = null!;
    private SceneObject unused = null!;
    private Box buttonImage = null!;
    private Action<MouseSlot> _onClickedAction = _ => { };

    public Tower Tower { get; private set; } = null!;

    public MouseSlot MouseSlot { get; private set; } = null!;

    public static TDUI_TowerMouseSlotElement Template() => Prefab.Of<TDUI_TowerMouseSlotElement>(element => Kit.Group(
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Fill(6).Pressable(element.OnClickedButton).As(out element.buttonImage).Holding(
            Kit.Column(Kit.Icon("plus", 80).Colored(Palette.Walnut), Kit.Caption("Empty")).Spaced(4).Fill().Gathered(Anchor.Center)
                .As(out element.unused),
            MouseCard.Template().Owner.As(out element.card))));

    public void Init(Tower tower, MouseSlot slot, Vector2 size, Action<MouseSlot> onClickedAction)
    {
        Tower = tower;
        MouseSlot = slot;
        // Named by position from 0, so the third slot becomes MouseSlot2; the slot should already
        // be in the tower's list.
        buttonImage.Owner.Name = $"MouseSlot{tower.mouseSlots.IndexOf(slot)}";
        SetSize(size);
        SetOnClickedAction(onClickedAction);
        UpdateSlot();
    }

    public void SetSize(Vector2 size) => Owner.Size = size;

    public void SetOnClickedAction(Action<MouseSlot> action) => _onClickedAction = action;

    /// <summary>
    /// The sign and the card exclude each other, as the card hides itself for a null mouse.
    /// </summary>
    public void UpdateSlot()
    {
        unused.Active = MouseSlot.Mouse is null;
        card.Show(MouseSlot.Mouse);
    }

    public void ToggleHighlight(bool highlighted) => buttonImage.Color = highlighted ? highlightedColor : defaultColor;

    public void OnClickedButton() => _onClickedAction(MouseSlot);

    /// <summary>
    /// The check covers enabling before Init has set a slot, and a slot that is gone.
    /// </summary>
    protected override void OnEnable()
    {
        if (MouseSlot.IsAlive())
        {
            UpdateSlot();
        }
    }
}
