/*
 * Shows one change of coins as a text that starts at an anchor, then sinks and fades within its
 * second of life. Show must follow every spawn, since it resets the position, text and alpha that
 * an earlier use left behind.
 */
namespace Quillmoor.Game.TD;

/// <summary>A pooled number that sinks from the coin counter and fades.</summary>
public sealed class CoinNotice : Component
{
    private const float LifeTime = 1;

    /// <summary>Canvas units per second.</summary>
    private const float SinkSpeed = 110;

    private Label text = null!;

    public static ObjectTemplate Template(string name, Color color) => ObjectTemplate.Of(name, () => Prefab.Of<CoinNotice>(notice =>
        Kit.OutlinedText(size: 46).Colored(color).OneLine().Sized(240, 64).As(out notice.text).With(new Poolable())));

    public void Show(SceneObject anchor, string change)
    {
        Owner.Require<Poolable>().SetLifeTime(LifeTime);
        Owner.SetParent(anchor);
        Owner.AnchoredPosition = default;
        text.Text = change;
        text.Alpha = 1;
    }

    protected override void OnFrame()
    {
        Owner.AnchoredPosition -= Vector2.UnitY * (SinkSpeed * Time.Delta);
        // The alpha follows the distance sunk. At -55 the sum is 1.5, clamped to 1; it drops below
        // 1 only after two thirds of the way, and reaches 0 at -110.
        text.Alpha = Math.Clamp(3 + 3 * Owner.AnchoredPosition.Y / (SinkSpeed * LifeTime), 0, 1);
    }
}
