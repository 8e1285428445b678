/*
 * Runs the amount slider shared by the popups that buy a cheese and that load it on a trap.
 * Template builds the tree around the subclass's facts and footer, and Init must then bind the
 * cheese and the screens behind. Init asks the subclass for a range and a starting amount; later
 * slider changes reach ShowAmount through OnSliderValueChanged. Trap updates work out the range
 * again until Close or OnDestroy ends the subscription.
 */
namespace Quillmoor.Game;

/// <summary>A slider for an amount of one cheese, over the trap screen.</summary>
public abstract class CheeseAmountPopup : FullScreenPopup
{
    public Slider cheeseQuanitySlider = null!;
    public Button closeButton = null!;
    public Button outsideAreaButton = null!;

    protected TrapScreen grandparentPopup = null!;

    /// <summary>None when a row of the list opened this popup.</summary>
    protected CheeseSelectorFullScreenPopup? parentPopup;

    protected Cheese cheese = null!;

    private Label cheeseNameText = null!;
    private ArchetypeImageElement cheeseImageElement = null!;
    private Label sliderValueText = null!;

    /// <summary>
    /// Template sets the slider to whole numbers, so the cast loses no fraction.
    /// </summary>
    protected int Amount => (int)cheeseQuanitySlider.Value;

    /// <summary>
    /// Looked up by type on each read instead of taken from cheese.quantity, so it follows
    /// purchases and trap activations. A cheese missing from the inventory counts as 0.
    /// </summary>
    protected int Owned => User.sharedInstance.inventory.GetCheeseByType(cheese.archetype.type)?.quantity ?? 0;

    /// <summary>
    /// Meant to run once per popup, since each call adds another slider handler and another trap
    /// handler. The fields come first because the bounds and starting amount read them, and the
    /// bounds come before the amount that has to fit them.
    /// </summary>
    public void Init(TrapScreen grandparentPopup, CheeseSelectorFullScreenPopup? parentPopup, Cheese cheese)
    {
        (this.grandparentPopup, this.parentPopup, this.cheese) = (grandparentPopup, parentPopup, cheese);
        cheeseNameText.Text = LocalizationManager.Localize(cheese.archetype.displayName);
        cheeseImageElement.Init(cheese.archetype);
        SetBounds();
        cheeseQuanitySlider.SetSilently(GetStartingAmount());
        ShowAmount();
        // Subscribed after the starting amount is set, so opening the popup plays no slider sound.
        cheeseQuanitySlider.Changed += _ => OnSliderValueChanged();
        DeployedTrapManager.sharedInstance.updatedDeployedTrapCallback += DeployedTrapUpdated;
    }

    /// <summary>
    /// Assigning Value makes the slider report the change, which updates the text; the limits are
    /// left to the slider.
    /// </summary>
    public void MinusButtonClicked() => cheeseQuanitySlider.Value--;

    public void PlusButtonClicked() => cheeseQuanitySlider.Value++;

    public void OnSliderValueChanged()
    {
        AudioManager.PlayEffect(SoundEffectType.Slider);
        ShowAmount();
    }

    /// <summary>An activation eats cheese and may bring coins or cheese, so the slider's range is worked out again.</summary>
    public void DeployedTrapUpdated(DeployedTrap updatedDeployedTrap)
    {
        SetBounds();
        // Called directly because the texts also depend on what is owned, which can change while
        // the slider's value stays the same.
        ShowAmount();
    }

    public override void Close(CloseSpeed closeSpeed = CloseSpeed.Normal)
    {
        // Unsubscribes first, so a trap update that arrives during the closing no longer touches
        // the slider.
        StopFollowing();
        base.Close(closeSpeed);
    }

    /// <summary>The picture and the amount, beside <paramref name="facts"/> and over the slider and <paramref name="footer"/>.</summary>
    protected static T Template<T>(string amountCaption, Func<T, SceneObject> facts, Func<T, SceneObject> footer)
        where T : CheeseAmountPopup, new()
    {
        var template = Kit.Popup<T>(popup =>
        [
            Kit.Title().As(out popup.cheeseNameText),
            Kit.Row(
                TrapKit.Portrait(out popup.cheeseImageElement, 400),
                Kit.Plaque(
                        Kit.LightText(amountCaption).OneLine(),
                        Kit.LightText(size: 140).Bold().OneLine().Colored(Palette.Cheese).As(out popup.sliderValueText),
                        facts(popup))
                    .Spaced(0).Padded(Kit.Gap).Tall(400).Flexible()),
            Kit.Row(
                Kit.IconButton("minus", popup.MinusButtonClicked),
                Kit.Slider(out popup.cheeseQuanitySlider).Set<Slider>(slider => slider.WholeNumbers = true).Flexible(),
                Kit.IconButton("plus", popup.PlusButtonClicked)),
            footer(popup),
            Kit.CloseButton(popup).As(out popup.closeButton),
        ]);

        // Needs the finished popup, whose dark background is turned into a button that closes it.
        template.outsideAreaButton = template.darkBackgroundImage!.Owner.Add(new Button(() => template.Close()));
        return template;
    }

    /// <summary>
    /// Called by Init and again on each trap update, so an override must work from current values
    /// and not assume a fresh slider.
    /// </summary>
    protected abstract void SetBounds();

    protected abstract int GetStartingAmount();

    protected virtual void ShowAmount() => sliderValueText.Text = $"{Amount}";

    /// <summary>
    /// Covers a popup that is destroyed without Close; after a Close, the handler is simply taken
    /// off a second time.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFollowing();
    }

    private void StopFollowing() => DeployedTrapManager.StopFollowing(DeployedTrapUpdated);
}
