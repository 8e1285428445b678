/*
 * Places a text box beside a held element, sizes it to the text and lets it glide after the
 * element while that moves. DisplayPopup picks the side and must run before Place is used, since
 * Place needs the element and the sign. OnLateFrame then closes part of the remaining distance
 * each frame.
 */
namespace Quillmoor.Game.TD;

/// <summary>Describes the buff of the team mouse that is being held, on the side of it that has more room.</summary>
public sealed class TDUI_MouseTeamElementInfoPopup : Component
{
    private const float LineHeight = 50;
    private const float Margin = 24;
    private const float FollowShare = 0.4f;

    public Vector2 anchorOffset = new(-60, 100);

    private Label infoTextRenderer = null!;
    private SceneObject? elementToAnchorTo;
    private float sign = 1;

    /// <summary>
    /// The sign mirrors the sideways offset: -60 for 1, and 60 for -1.
    /// </summary>
    private Vector2 Place => elementToAnchorTo!.WorldPosition + anchorOffset with { X = sign * anchorOffset.X };

    public static TDUI_MouseTeamElementInfoPopup Template() => Prefab.Of<TDUI_MouseTeamElementInfoPopup>(popup =>
        Kit.Box(Palette.Parchment).Bordered(Palette.Ink).Pivoted(Anchor.BottomLeft).Untouchable().Hidden().Holding(
            Kit.Text().Set<Label>(label => label.LineSpacing = LineHeight / Kit.BodyText).Fill(Insets.Symmetric(Margin, 0))
                .As(out popup.infoTextRenderer)));

    public void DisplayPopup(TDUI_MouseTeamElement element, TDMouse mouse)
    {
        elementToAnchorTo = element;
        infoTextRenderer.Text = mouse.MouseBuff?.FormattedInfoText ?? "";
        Owner.Active = infoTextRenderer.Text != "";
        sign = element.Owner.WorldPosition.X < element.Owner.Parent!.WorldRect.Center.X ? 1 : -1;
        // The text is flipped along with its parent, and the two flips cancel, so it stays
        // readable when the box opens to the left.
        Owner.Scale = infoTextRenderer.Owner.Scale = new Vector2(sign, 1);
        Owner.WorldPosition = Place;

        // The room from the anchored position to the screen edge, less 5: with a screen width of
        // 1920, sign 1 and X at -300, 960 + 300 - 5 = 1255.
        var width = Screen.Width / 2 - sign * Owner.AnchoredPosition.X - 5;
        // One line shrinks the box to its text. Heights are clamped: 1 line gives 75, raised to
        // 150, and 3 lines give 175.
        var lines = MathF.Round(infoTextRenderer.MeasureHeight(width - 2 * Margin) / LineHeight);
        Owner.Size =
            new Vector2(lines == 1 ? infoTextRenderer.MeasureWidth() + 2 * Margin : width, Math.Clamp(lines * LineHeight + 25, 150, 1000));
    }

    public void StopDisplayingPopup2() => Owner.Active = false;

    protected override void OnLateFrame()
    {
        if (elementToAnchorTo.IsAlive())
        {
            Owner.WorldPosition = Vector2.Lerp(Owner.WorldPosition, Place, FollowShare);
        }
    }
}
