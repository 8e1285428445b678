/*
 * Sets the global time scale from a row of buttons and highlights the one in force. The buttons
 * share no record of the choice: a press writes Time.Scale and refreshes its siblings, while
 * OnStart reads Time.Scale to find the first highlight.
 */
namespace Quillmoor.Game.TD;

/// <summary>One of the buttons that set the game's speed.</summary>
public sealed class TDUI_GameSpeedSelector : Component
{
    public static readonly IReadOnlyList<float> Speeds = [1, 2, 4];

    /// <summary>The time scale that it sets.</summary>
    public float gameSpeed;

    private ButtonLook highlightImage = null!;

    public static TDUI_GameSpeedSelector Template(float gameSpeed) => Prefab.Of<TDUI_GameSpeedSelector>(selector =>
    {
        selector.gameSpeed = gameSpeed;
        return Kit.Tab($"{gameSpeed}x", selector.OnButtonSelect).Flexible(0).Sized(Kit.TargetSize, 124).As(out selector.highlightImage);
    });

    public void OnButtonSelect()
    {
        Time.Scale = gameSpeed;
        // Relies on the buttons having one parent, since only those found under it lose their
        // highlight.
        foreach (var selector in Owner.Parent!.GetAllInChildren<TDUI_GameSpeedSelector>())
        {
            selector.highlightImage.Selected = selector == this;
        }
    }

    /// <summary>
    /// With a scale other than 1, 2 or 4, no button starts highlighted.
    /// </summary>
    protected override void OnStart() => highlightImage.Selected = gameSpeed == Time.Scale;
}
