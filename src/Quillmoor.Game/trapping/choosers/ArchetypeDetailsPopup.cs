/*
 * Lays out a popup with the name, portrait, owned count, description and catch pool of a trap or
 * cheese, and a use button. A subclass's template calls Content, which builds the tree and fills
 * the fields through the As and out calls. The subclass's Init then sets parentPopup and calls
 * Show, which needs those fields. For tutorials, PulseSteps becomes a list of requirements, and
 * meeting one of them leads to PulseUseButton.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>A trap or a cheese from the trap screen's list, with the mice that choosing it would attract.</summary>
public abstract class ArchetypeDetailsPopup : FullScreenPopup
{
    protected TrapScreen parentPopup = null!;
    protected CatchPoolDisplay catchPoolDisplay = null!;

    private ArchetypeImageElement imageElement = null!;
    private Label nameText = null!;
    private Label quantityOwnedText = null!;
    private Label descriptionText = null!;
    private SceneObject useButton = null!;
    private SceneObject pointerLoopingImage = null!;
    private List<TutorialRequirement> tutorialsRequiredToPulseUseButton = [];

    /// <summary>The steps of the first tutorial line at which the use button is pointed out.</summary>
    protected abstract IEnumerable<FirstTutorialIndex> PulseSteps { get; }

    public abstract void UseButtonPressed();

    /// <summary>
    /// The facts go into the well below the owned count, and otherButtons stand in the bottom row
    /// ahead of the use button.
    /// </summary>
    protected SceneObject[] Content(Action onPicture, IEnumerable<SceneObject> facts, params IEnumerable<SceneObject> otherButtons) =>
    [
        Kit.Title().As(out nameText),
        Kit.Row(
            TrapKit.Portrait(out imageElement, 420).Pressable(onPicture),
            Kit.Well(Kit.Heading().OneLine().As(out quantityOwnedText)).Holding(facts).Gathered(Anchor.Center).Padded(2 * Kit.Gap).Tall(420)
                .Flexible()),
        Kit.Text().As(out descriptionText),
        CatchPoolDisplay.Template().Owner.As(out catchPoolDisplay),
        Kit.Row(otherButtons).Holding(Kit.Button("Use", UseButtonPressed).Flexible().As(out useButton)
            .Holding(TrapKit.Pointer(Anchor.Bottom, 120, -70).As(out pointerLoopingImage))),
        Kit.CloseButton(this),
    ];

    protected void Show(Archetype archetype, int owned)
    {
        imageElement.Init(archetype);
        nameText.Text = LocalizationManager.Localize(archetype.displayName);
        quantityOwnedText.Text = LocalizationManager.Localize("You own: {0}", owned);
        descriptionText.Text = LocalizationManager.Localize(archetype.description);
    }

    protected override void SetAnyRequirementVariables() =>
        tutorialsRequiredToPulseUseButton = [.. PulseSteps.Select(step => new TutorialRequirement(step))];

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [PulseUseButton];

    /// <summary>
    /// This check has the same index as PulseUseButton in visuallyChangeActions, so the two lists
    /// must be changed together. The lambda reads the requirement list when it is called, and one
    /// met requirement is enough; an empty list never pulses.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions =
        [() => tutorialsRequiredToPulseUseButton.Exists(requirement => requirement.MeetsExactRequirements())];

    /// <summary>
    /// Sets fixed values and toggles nothing, so a repeated call leaves the button as it is.
    /// </summary>
    private void PulseUseButton()
    {
        pointerLoopingImage.Active = true;
        useButton.Set<Box>(box => (box.TrimWidth, box.TrimColor) = (6, Palette.Highlight));
    }
}
