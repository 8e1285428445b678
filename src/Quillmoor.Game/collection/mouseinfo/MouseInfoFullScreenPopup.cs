/*
 * Fills a full-screen page with what is known about one mouse: name, picture, quantity, rarity
 * and, if the mouse allows it, how to catch it. Init has to run first, because it stores the mouse
 * that Archetype, Parameters and the later steps read. It then either calls
 * PopuplateCatchParameters, which fills the location, altitude, time, equipment, loot and tower
 * sections, or puts N/A in the power and experience fields. The track button edits the user's
 * tracked list and flips changedTrackedState, which Close reads to decide whether to send the
 * list.
 */
using static Quillmoor.Game.LocalizationManager;

namespace Quillmoor.Game;

/// <summary>All that the player may know about one mouse. Closing it marks the mouse as seen and saves a change of tracking.</summary>
public sealed partial class MouseInfoFullScreenPopup : FullScreenPopup
{
    public const string TRACK_TEXT = "Track";
    public const string UNTRACK_TEXT = "Untrack";

    private const string NotAvailable = "N/A";

    /// <summary>
    /// Must stay in descending order, since CrownColor takes the first entry that the quantity
    /// reaches. A quantity of 250 fails 500 and passes 100, so it gets the second color; in
    /// ascending order it would stop at the entry for 1.
    /// </summary>
    private static readonly (int LeastCaught, Color Color)[] Crowns =
        [(500, Color.Rgb(0xFFD700)), (100, Color.Rgb(0xC0C0C0)), (1, Color.Rgb(0xCD7F32))];

    public TutorialEvent? miceInfoTutorialHelper;
    public TutorialEvent? mostWantedInfoTutorialHints;

    private Mouse mouse = null!;
    /// <summary>
    /// True after an odd number of presses on the track button. Tracking and then untracking brings
    /// it back to false, so Close sends nothing when the outcome equals the start.
    /// </summary>
    private bool changedTrackedState;

    private MouseArchetype Archetype => mouse.archetype;

    private CatchParameters Parameters => Archetype.catchParameters;

    /// <summary>Null for a mouse that has not been caught.</summary>
    public static Color? CrownColor(int quantity) =>
        Crowns.Where(crown => quantity >= crown.LeastCaught).Select(crown => (Color?)crown.Color).FirstOrDefault();

    public void Init(Mouse mouse)
    {
        this.mouse = mouse;
        mouseNameText.Text = MouseThumbnail.IsNameKnown(mouse) ? Localize(Archetype.displayName) : MouseThumbnail.UNKNOWN_NAME;
        description.Text = Localize(Archetype.description);
        SetTrackedIcon(mouse);
        // Has to follow SetTrackedIcon, which flips the flag even when it only draws the first
        // state. Without this reset, opening and closing the page would count as a change.
        changedTrackedState = false;
        mouseImageElement.Init(Archetype);
        window.Frame(Archetype);
        SetQuantity();
        SetRarityIcon(mouse);
        if (mouse.ShowCatchParameters)
            PopuplateCatchParameters();
        else
            PopulateStatsValues(false);

        miceInfoTutorialHelper?.StartTutorial();
        if (MeetsRequirementStartHintsTutorial())
            StartHintsTutorial();
    }

    public void TrackMouseButtonPressed()
    {
        var tracked = User.sharedInstance.trackedMice;
        // The list is changed before SetTrackedIcon runs, because that method reads IsTracked
        // again to pick the icon and the button text.
        if (mouse.IsTracked)
            tracked.RemoveTrackedMouse(Archetype.type);
        else
            tracked.AddTrackedMouse(Archetype.type);
        SetTrackedIcon(mouse);
    }

    public void MouseImageClicked() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<ElementImageFullScreenPopup>(true)?.Init(Archetype);

    public override void Close(CloseSpeed closeSpeed = CloseSpeed.Normal)
    {
        // A repeated call while the page is closing stops here, so the marks are not removed twice
        // and the tracked list is not sent twice.
        if (IsClosing)
            return;

        var user = User.sharedInstance;
        user.collection.RemoveNewAndNotSeen(Archetype.type);
        user.collection.RemoveHintAndNotSeen(Archetype.type);
        // Sends the whole list of tracked indexes, not just this mouse, and ignores the reply, so
        // closing does not wait for it.
        if (changedTrackedState)
            NetworkManager.sharedInstance.UpdateHighlightMice([.. user.trackedMice.trackedMiceIndexes], _ => { });
        base.Close(closeSpeed);
    }

    /// <summary>
    /// These actions line up by position with the conditions set in the next method: DoNothing with
    /// MeetsRequirementToDoNothing, StartHintsTutorial with its own requirement. Reorder both lists
    /// together.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [DoNothing, StartHintsTutorial];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToDoNothing, MeetsRequirementStartHintsTutorial];

    private static bool MeetsRequirementStartHintsTutorial() =>
        TutorialManager.MeetsExactRequirement(CompletedTutorials.MostWantedInfoStageIndex.ShowedMostWantedInfo);

    /// <summary>
    /// The exact opposite of the other condition, so one and only one of the pair holds at any
    /// time.
    /// </summary>
    private static bool MeetsRequirementToDoNothing() => !MeetsRequirementStartHintsTutorial();

    private static void DoNothing()
    {
    }

    private static IEnumerable<int> AttactionSorterHighToLow(Dictionary<int, float> rates) =>
        rates.OrderByDescending(rate => rate.Value).Select(rate => rate.Key);

    private static GenericObjectDisplay AddDisplay(SceneObject container) => container.Instantiate(GenericObjectDisplay.Template());

    // The set-up and the first reading of the tutorial rules both ask for the tour as the page opens; asked again, it would restart.
    private void StartHintsTutorial()
    {
        if (mostWantedInfoTutorialHints is { IsRunning: false } hints)
            hints.StartTutorial();
    }

    /// <summary>
    /// Besides drawing, this flips changedTrackedState, so call it once per real change; a call
    /// made only to redraw needs the flag reset afterwards, as Init does.
    /// </summary>
    private void SetTrackedIcon(Mouse mouse)
    {
        trackedIcon.Enabled = mouse.IsTracked;
        trackButtonText.Text = mouse.IsTracked ? UNTRACK_TEXT : TRACK_TEXT;
        changedTrackedState = !changedTrackedState;
    }

    private void SetQuantity()
    {
        // The number comes from the user's collection entry when there is one, and otherwise from
        // the mouse given to Init.
        quantityText.Text = $"{(User.sharedInstance.collection.GetMouseByArchetype(Archetype) ?? mouse).quantity}";
        var crown = CrownColor(mouse.quantity);
        crownImage.Owner.Active = crown is not null;
        crownImage.Color = crown ?? Color.White;
    }

    private void SetRarityIcon(Mouse mouse)
    {
        rarityIcon.Sprite = Rarities.Icon(mouse.archetype.rarity);
        rarityNameText.Text = mouse.archetype.GetRarity();
        rarityBorder.Color = mouse.archetype.GetBorderColor();
    }

    private void PopuplateCatchParameters()
    {
        needHintTitleText.Active = false;
        descriptionHeader.Active = true;
        PopulateStatsValues(true);
        PopulateLocationParameters();
        PopulateAltitudeParameter();
        PopulateTimeParameters();
        PopuplateTrapAndCheeseParameters();
        SetLoot(Archetype);
        SetTowerDefenseAttributes(Archetype);
    }

    private void PopulateStatsValues(bool showCatchParameter)
    {
        powerAmountText.Text = showCatchParameter ? $"{Archetype.power}" : NotAvailable;
        xpRequiredAmountText.Text = showCatchParameter ? $"{Parameters.xpRequirement}" : NotAvailable;
    }

    private void PopulateLocationParameters()
    {
        LocationParametersHeader.Active = true;
        locationParametersText.Text = Whereabouts.Describe(Archetype);
    }

    private void PopulateAltitudeParameter()
    {
        if (!Parameters.usesAltitude)
            return;

        altitudeText.Owner.Active = true;
        altitudeText.Text = $"{Localize("Minimum Altitude: ")}{Parameters.minimumAltitude}m";
    }

    /// <summary>
    /// Picks one of three displays from the hourly rates. No rate above 0 gives "Never". All above
    /// 0 gives "All day" plus the hours at the peak rate, if the rates differ. A mixture gives one
    /// element per open stretch. If hours 20 and 21 have rate 1 and the others 0.5, the result is
    /// "All day" and "Best 8pm - 10pm", as the end is the first hour after the stretch.
    /// </summary>
    private void PopulateTimeParameters()
    {
        if (!Parameters.usesTimeOfDay)
            return;

        timeSection.Active = true;
        var rates = Parameters.timeOfDayRates;
        if (rates.All(rate => rate <= 0))
        {
            AddTime().InitWithText(Localize("Never"));
        }
        else if (rates.All(rate => rate > 0))
        {
            AddTime().InitWithText(Localize("All day"));
            Whereabouts.BestHours(rates)
                .ForEach(hours => AddTime().InitWithText(Localize("Best {0}", TimeElement.Format(hours.Start, hours.End))));
        }
        else
        {
            Whereabouts.OpenHours(rates).ForEach(hours => AddTime().Init(hours.Start, hours.End));
        }

        TimeElement AddTime() => timeToCatchContainer.Instantiate(TimeElement.Template());
    }

    private void PopuplateTrapAndCheeseParameters()
    {
        effectiveEquipmentContainer.Active = true;
        var catalogue = GameManager.sharedInstance;
        // Strongest attraction first. An index missing from the catalogue yields null here, and
        // OfType drops it in the loop below, so outdated parameters cost an entry and not an
        // exception.
        var traps = AttactionSorterHighToLow(Parameters.trapParameters).Select(catalogue.GetTrapByIndex);
        var cheeses = AttactionSorterHighToLow(Parameters.cheeseParameters).Select(catalogue.GetCheeseByIndex);
        foreach (var trap in traps.OfType<TrapArchetype>())
            AddDisplay(trapsContainer).Init(trap, Parameters.GetAttractionRate(trap), Mouse.GetChanceToCatch(Archetype, trap));
        foreach (var cheese in cheeses.OfType<CheeseArchetype>())
            AddDisplay(cheesesContainer).Init(cheese, Parameters.GetAttractionRate(cheese));
    }

    private void SetLoot(MouseArchetype archetype)
    {
        lootContainerGO.Active = true;
        var catalogue = GameManager.sharedInstance;
        AddDisplay(lootContainer).Init(catalogue.coinArchetype, nameOverride: $"{archetype.coinReward} Coins", forcedImageScale: new(0.2f));
        AddDisplay(lootContainer).Init(catalogue.xpArchetype, nameOverride: $"{archetype.xpReward} XP", forcedImageScale: new(0.25f));
        foreach (var loot in archetype.GetCombinedLoots())
        {
            // Hints are tested first because they have their own display. Other loot without an
            // archetype is skipped.
            if (loot is CatchHint)
                AddDisplay(lootContainer).InitAsCatchHint();
            else if (loot.GetArchetype() is { } item)
                AddDisplay(lootContainer).Init(item);
        }
    }

    private void SetTowerDefenseAttributes(MouseArchetype archetype)
    {
        // Without a buff for this effect the method leaves before switching the header on, so the
        // section stays as the template made it.
        if (TD.CollectableMouseBuffLookup.GetCollectableMouseBuff(archetype.tdEffect) is not { } buff)
            return;

        towerDefenseAttributeHeaderGO.Active = true;
        towerDefenseNameText.Text = buff.FormattedName.ReplaceLineEndings(" ");
        MouseStatBuffIcon.AddAll(towerDefenseStatBuffContainer, buff, BuffIconSize);
        towerDefenseAttributeDescriptionText.Text = buff.FormattedInfoText;
    }
}
