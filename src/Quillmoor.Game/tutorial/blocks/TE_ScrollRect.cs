/*
 * Blocks vertical scrolling by clearing one flag of the view's axes, leaving the horizontal
 * setting alone.
 */
namespace Quillmoor.Game;

/// <summary>Holds a scroll view still while a step uses it.</summary>
public sealed class TE_ScrollRect(ScrollView tutorialScrollRect) : TutorialBlock
{
    public const int TUT_ACTION_INDEX_DISABLE_VERTICAL_MOVEMENT = 0;

    public override void InitSetTutorialActions() => SetTutorialActions = [SetAsTutorialElement_DisableVerticalMovement];

    public void SetAsTutorialElement_DisableVerticalMovement() => tutorialScrollRect.Axes &= ~Axes.Vertical;

    /// <summary>
    /// Sets the flag whatever its earlier value, so this block suits views that scroll vertically.
    /// </summary>
    public override void UnsetAsTutorialElement() => tutorialScrollRect.Axes |= Axes.Vertical;
}
