/*
 * Shows one cheese as a list row with its name, its quantity and its load or owned count. Template
 * wires the buttons, and Init must follow to bind the cheese and the trap screen. Pressing the row
 * selects it and tells the trap screen, while Use and Set both open CheeseSetupPopup to fix the
 * amount. Details opens CheeseSelectorFullScreenPopup.
 */
namespace Quillmoor.Game;

/// <summary>One of the player's cheeses in the list.</summary>
public sealed class CheeseArchetypeSelector : ArchetypeSelector
{
    public Cheese cheese = null!;

    private Label loadText = null!;

    public static CheeseArchetypeSelector Template() => Prefab.Of<CheeseArchetypeSelector>(row =>
        row.Row(Kit.Caption().Left().OneLine().As(out row.loadText), row.DetailsButtonPressed, "Set", row.SetButtonPressed));

    /// <param name="defaultQuantity">The trap's load if it holds this cheese, else what the player owns.</param>
    public void Init(Cheese cheese, TrapScreen deployedTrapPopup, int defaultQuantity)
    {
        (this.cheese, this.deployedTrapPopup) = (cheese, deployedTrapPopup);
        archetypeImageElement.Init(cheese.archetype);
        nameText.Text = LocalizationManager.Localize(cheese.archetype.displayName);
        quantityText.Text = $"{cheese.quantity}";
        // IsChosen picks the caption and the number is shown as passed. A chosen cheese with 20
        // loaded reads "On this trap: 20", while quantityText still shows cheese.quantity.
        loadText.Text = LocalizationManager.Localize(
            deployedTrapPopup.IsChosen(cheese.archetype) ? "On this trap: {0}" : "You own: {0}", defaultQuantity);
    }

    public override bool HighlightTargetArchetypeForTutorial(int targetArchetypeId) => cheese.archetype.type == targetArchetypeId;

    public override void Pressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        SetSelectedState(true);
        deployedTrapPopup.CheeseArchetypeSelectorPressed(this, cheese.archetype);
    }

    public override void UseButtonPressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        SetButtonPressed();
    }

    /// <summary>
    /// The null stands for the details popup: opened from a row, the setup popup has none to close.
    /// If no popup is created, nothing happens.
    /// </summary>
    public void SetButtonPressed() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<CheeseSetupPopup>(true)?.Init(deployedTrapPopup, null, cheese);

    public void DetailsButtonPressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        FullScreenPopupManager.sharedInstance.InstantiatePopup<CheeseSelectorFullScreenPopup>(true)?.Init(deployedTrapPopup, cheese);
    }
}
