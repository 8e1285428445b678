/*
 * Shows a bobbing arrow and the words "More info" while a tutorial step's requirement is met, and
 * fades them out near the end of the list. Visibility has two layers: SetAsShown and SetAsHidden
 * switch the container, and OnFrame changes only the alpha while it is switched on. The overrides
 * give the base class the requirement, the actions and their conditions. Template stores the step,
 * which must be set before SetAnyRequirementVariables reads it.
 */
namespace Quillmoor.Game;

/// <summary>At one tutorial step, hints that a list goes on below, until the player has scrolled to its end.</summary>
public sealed class MoreInfoLoopingPointer : TutorialConstrainedElement
{
    private const float FADE_TIME = 0.5f;
    /// <summary>
    /// A Normalized.Y at or below this counts as the end of the list: 0.1 fades the hint out, 0.11
    /// fades it in.
    /// </summary>
    private const float SCROLL_RECT_THRESHOLD = 0.1f;

    private TutorialStep step;
    private SceneObject container = null!;
    private CanvasGroup pointerAndText = null!;
    private ScrollView popupContainer = null!;
    private List<TutorialRequirement> requirementsToShow = [];
    private bool isActive;
    /// <summary>
    /// The alpha last asked for, which the group may still be fading towards.
    /// </summary>
    private float targetAlpha = 1;
    private Tween? fadeTweener;

    /// <summary>Floats at the foot of its parent.</summary>
    public static MoreInfoLoopingPointer Template(TutorialStep step, ScrollView list) => Prefab.Of<MoreInfoLoopingPointer>(hint =>
    {
        (hint.step, hint.popupContainer) = (step, list);
        return Kit.Group(
            Kit.Group(LoopingImage.Template(), Kit.OutlinedText("More info", Kit.HeadingText).At(Anchor.Bottom, 0, 180))
                .With(out hint.pointerAndText, new CanvasGroup()).Hidden().As(out hint.container)).At(Anchor.Bottom, 0, 3 * Kit.Gap);
    });

    public void FadeInUIElements() => FadeTo(1);

    public void FadeOutUIElements() => FadeTo(0);

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (popupContainer.Normalized.Y <= SCROLL_RECT_THRESHOLD)
            FadeOutUIElements();
        else
            FadeInUIElements();
    }

    protected override void SetAnyRequirementVariables() => requirementsToShow = [new(step)];

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsShown, SetAsHidden];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToShow, MeetsRequirementToHide];

    private bool MeetsRequirementToShow() => requirementsToShow.Any(requirement => requirement.MeetsExactRequirements());

    /// <summary>
    /// The exact opposite of the show condition, so just one of the two holds at a time.
    /// </summary>
    private bool MeetsRequirementToHide() => !MeetsRequirementToShow();

    private void SetAsShown() => container.Active = isActive = true;

    private void SetAsHidden() => container.Active = isActive = false;

    private void FadeTo(float alpha)
    {
        // OnFrame asks for a fade every frame. Without this check each frame would kill the
        // running tween and start a new one of the full length.
        if (alpha == targetAlpha)
            return;
        targetAlpha = alpha;
        fadeTweener?.Kill();
        fadeTweener = pointerAndText.TweenAlpha(alpha, FADE_TIME);
    }
}
