namespace Quillmoor.Engine;

/// <summary>Tweens of how things look.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Owner.TweenNumber(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.Owner.TweenNumber(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.Owner.TweenValue(() => graphic.Color, to, seconds, color => graphic.Color = color, Color.Lerp);

    public static Tween TweenFill(this Graphic graphic, float to, float seconds) =>
        graphic.Owner.TweenNumber(() => graphic.FillAmount, to, seconds, amount => graphic.FillAmount = amount);

    /// <summary>Types a text out. It is laid out whole from the start, so words do not jump and tags never show.</summary>
    public static Tween TweenText(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        return label.Owner
            .TweenNumber(0, 1, seconds, t => label.VisibleCharacters = t < 1 ? (int)(t * label.CharacterCount) : int.MaxValue)
            .Eased(Ease.Linear);
    }
}
