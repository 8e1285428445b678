namespace Quillmoor.Game.TD;

/// <summary>The face of a team mouse: its picture, and its buff's icon and name.</summary>
public sealed class MouseCard : Component
{
    private ArchetypeImageElementZoom mouseImage = null!;
    private Image buffIcon = null!;
    private Label tdEffectText = null!;

    public static MouseCard Template() => Prefab.Of<MouseCard>(card => Kit.Group(
        ArchetypeImageElementZoom.Template(124).Owner.At(Anchor.Top, 14, -5).As(out card.mouseImage),
        Kit.Picture().Sized(64).At(Anchor.TopLeft, 4, -4).As(out card.buffIcon),
        Kit.Text(size: 29).Bold().Set<Label>(label => (label.LineSpacing, label.MinScale) = (1, 0.8f))
            .Span(new Vector2(0.04f, 0.03f), new Vector2(0.96f, 1 / 3f)).As(out card.tdEffectText)).Fill());

    /// <summary>A mouse without a buff shows its picture alone.</summary>
    public void Show(TDMouse? mouse)
    {
        Owner.Active = mouse is not null;
        mouseImage.Init(mouse?.Mouse, ArchetypeImageElement.ForcedShaderState.Shown, useBackgroundImage: false);
        buffIcon.Sprite = mouse?.MouseBuff?.Icon;
        tdEffectText.Text = mouse?.MouseBuff?.FormattedName ?? "";
    }
}
