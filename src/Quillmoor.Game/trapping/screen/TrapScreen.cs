/*
 * Holds what the trap screens share: the current TrapDraft, the rows to choose from, and the path
 * from a button to the network and back. A template first fills the widget fields; then Init leads
 * to Begin, which installs the draft and subscribes to trap activations and user reloads. Both
 * events go to the draft before anything is shown, since the draft does the sums on cheese.
 * Request sends an order and redraws after the reply. Release ends the subscriptions and returns
 * borrowed cheese, on closing and on destruction.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>What every screen for setting up a slot does, whatever its layout: the lists, the place, the requests and closing.</summary>
public abstract class TrapScreen : FullScreenPopup
{
    /// <summary>
    /// Stands for no cheese or no amount picked yet; a chosen cheese that has run out shows 0
    /// instead.
    /// </summary>
    protected const string CHEESE_QUANTITY_NONE_STRING = "--";

    /// <summary>In the header at full size; more are drawn smaller.</summary>
    private const int NearbyPlacesThatFit = 6;

    protected static readonly Color NORMAL_CHEESE_IMAGE_COLOR = Color.White;
    /// <summary>
    /// Tint for an amount of exactly zero, not for a merely small one.
    /// </summary>
    protected static readonly Color LOW_CHEESE_IMAGE_COLOR = new(1, 0.6862745f, 0.6862745f);

    /// <summary>
    /// The rows of whichever list was built last. Traps and cheeses share it, and its count decides
    /// whether the warning for an empty list shows.
    /// </summary>
    public readonly List<ArchetypeSelector> archetypeSelectors = [];
    /// <summary>
    /// This and the next two are filled by WithTrapTutorials and WithSquireTutorial, and are null
    /// on a screen whose template skips those steps.
    /// </summary>
    public TutorialEvent? deployedTrapTutorial;
    public TutorialEvent? updateDeployedTrapTutorialHelper;
    public TutorialEvent? squireDeployPopupTutorial;
    public CatchPoolDisplay catchPoolDisplay = null!;
    /// <summary>
    /// Set by WithStatistics. Begin uses it without a check, so that step must come first.
    /// </summary>
    public TrapStats trapStats = null!;
    public Label locationText = null!;

    // What the tutorials wait for.
    public Action TutorialConfirmedTrapSelection = () => { };
    public Action TutorialConfirmedCheeseSelection = () => { };
    public Action SuccessfullyDeployedTrap = () => { };
    public Action SuccessfullyUpdatedTrap = () => { };
    public Action SuccessfullyDeployedTrapWithSquire = () => { };

    /// <summary>
    /// Null until Begin. Release allows for that, as a screen can be destroyed before it was begun;
    /// the other members that read the draft do not.
    /// </summary>
    protected TrapDraft draft = null!;
    /// <summary>
    /// This and squireGUI are looked up in Begin, inactive ones included. If the scene has none,
    /// replies skip the refresh.
    /// </summary>
    protected DeployedTrapGUI? deployedTrapGUI;
    protected SquireGUI? squireGUI;
    protected SceneObject nearbyContainer = null!;
    protected SceneObject noNearbyPlacesNote = null!;
    protected SceneObject trapContainer = null!;
    protected SceneObject cheeseContainer = null!;
    protected SceneObject noTrapWarning = null!;
    protected SceneObject noCheeseWarning = null!;
    protected ArchetypeImageElement cheeseImageElement = null!;
    protected Label cheeseQuantityText = null!;
    /// <summary>
    /// Set by the action in SetVisuallyChangeActions and not cleared in this class.
    /// </summary>
    protected bool _dontRefreshElementsOnIconClicked;

    private List<TutorialRequirement> tutorialsRequiredToDontRefreshElementsOnIconClicked = [];

    /// <summary>The working copy.</summary>
    public DeployedTrap trapToDeploy => draft.Copy;

    /// <summary>The player's record of the slot; none while it is empty.</summary>
    public DeployedTrap? currentlyDeployedTrap => draft.Record;

    protected static User Player => User.sharedInstance;

    protected bool isDeployingTrap => draft.IsWaitingForReply;

    /// <summary>Of a name such as "Mill Inn, 3 Mill Lane, Oakby, Fenshire, Arden", the fourth piece from the end.</summary>
    public static string ShortenPlaceName(string name)
    {
        string[] pieces = name.Split(',');
        // The five pieces of the example give index 1, " 3 Mill Lane" with its leading space. With
        // four or fewer the index is held at 0, so "Oakby, Fenshire, Arden" gives "Oakby" and a
        // name without commas comes back whole.
        return pieces[Math.Max(0, pieces.Length - 4)];
    }

    public static void OpenTutErrorCheeseTabClicked() =>
        Prompts.Tell("First you need to set a <#FAFD00>trap</color>.");

    public static void OpenTutErrorTrapTabClicked() =>
        Prompts.Tell("You've already set a trap. Need to select a <#FAFD00>cheese</color>.");

    public static void OpenTutErrorRecallButtonClicked() =>
        Prompts.Tell("Need to <#FAFD00>update</color> trap, not recall.");

    /// <summary>Opens the screen for a slot and the trap in it, if any.</summary>
    public abstract void Init(DeployedTrap? deployedTrap, int slotIndex);

    public abstract void Refresh();

    public abstract void TrapSelected(TrapArchetype trapArchetype);

    public abstract void CheeseSelected(CheeseArchetype cheeseArchetype, int quantity);

    /// <summary>Confirms the selected row.</summary>
    public abstract void ConfirmButtonPressed();

    public abstract void TrapArchetypeSelectorPressed(TrapArchetypeSelector selector, TrapArchetype pressedTrapArcheype);

    public abstract void CheeseArchetypeSelectorPressed(CheeseArchetypeSelector selector, CheeseArchetype pressedCheeseArcheype);

    /// <summary>Previews the catch pool of a row that would complete the set-up.</summary>
    public void ArchetypeSelectorPressed(ArchetypeSelector pressedSelector)
    {
        // Only the missing half is previewed. With cheese but no trap, a trap row shows its pool;
        // with both set, or neither, nothing changes.
        if (pressedSelector is TrapArchetypeSelector trapRow && trapToDeploy is { trapArchetype: null, cheeseArchetype: not null })
            ShowCatchPool(catchPoolDisplay, trap: trapRow.trap.archetype);
        else if (pressedSelector is CheeseArchetypeSelector cheeseRow && trapToDeploy is { trapArchetype: not null, cheeseArchetype: null })
            ShowCatchPool(catchPoolDisplay, cheese: cheeseRow.cheese.archetype);
    }

    /// <summary>Shows what the set-up attracts at its place, or would with another trap or cheese.</summary>
    public void ShowCatchPool(CatchPoolDisplay display, TrapArchetype? trap = null, CheeseArchetype? cheese = null) => display.Refresh(
        trap ?? trapToDeploy.trapArchetype, cheese ?? trapToDeploy.cheeseArchetype, trapToDeploy.locationData,
        Player.IsTrapIsolated(trapToDeploy));

    public bool IsValidDeployement() => draft.IsComplete;

    /// <summary>
    /// For an empty slot any chosen trap or cheese counts. For a placed trap only the kind and
    /// amount of cheese are compared with what the service knows, so going back to the old load
    /// leaves no change.
    /// </summary>
    public bool HasModifiedCurrentDeployedTrap() => draft.HasUnsentChanges;

    /// <summary>Lists the player's cheeses, cheapest first.</summary>
    public virtual void RebuildCheeseList()
    {
        ClearRows();
        foreach (var cheese in Player.inventory.cheeses.Where(held => held.quantity > 0).OrderBy(held => held.archetype.coinRequired))
        {
            var row = cheeseContainer.Instantiate(CheeseArchetypeSelector.Template());
            // Inventory amounts are net of the draft's loan. With 20 of a cheese and 5 of them in
            // a new draft, the inventory has 15 and the chosen row is given 5; other rows are
            // given all that is held.
            row.Init(cheese, this, IsChosen(cheese.archetype) ? trapToDeploy.cheeseQuantity : cheese.quantity);
            AddRow(row);
        }

        noCheeseWarning.Active = archetypeSelectors.Count == 0;
    }

    public bool IsChosen(CheeseArchetype cheese) => trapToDeploy.cheeseArchetype?.type == cheese.type;

    public void DeployedTrapUpdated(DeployedTrap updatedDeployedTrap)
    {
        // Activations of other traps are ignored. The draft of an empty slot has no id yet.
        if (!updatedDeployedTrap || updatedDeployedTrap.id != trapToDeploy.id)
            return;

        // The draft must follow first, since OnTrapActivated shows its amount. With 10 in the
        // trap, an unsent change to 14 and one eaten, the trap holds 9 and the draft 13.
        draft.Follow(updatedDeployedTrap);
        OnTrapActivated(updatedDeployedTrap);
    }

    /// <summary>Asks first if that would lose changes. The screen always closes at normal speed.</summary>
    public override void Close(CloseSpeed closeSpeed = CloseSpeed.Normal)
    {
        // While a reply is pending, neither the loan nor the record is settled, so the screen
        // stays. Replies that close the screen arrive after the draft has stopped waiting.
        if (IsClosing || draft.IsWaitingForReply)
            return;

        if (!HasModifiedCurrentDeployedTrap())
        {
            PerformCloseAction();
            return;
        }

        Prompts.Ask("You will lose all current changes if you close this popup. Close?", "Close", question =>
        {
            question.Close();
            PerformCloseAction();
        });
    }

    public virtual void PerformCloseAction()
    {
        // Borrowed cheese goes back before the screen goes. The base Close is called directly,
        // because the override here would find the same changes and ask again.
        Release();
        base.Close(CloseSpeed.Normal);
    }

    /// <summary>The place's name over the kinds of place around it, between the statistics and the close button.</summary>
    protected static SceneObject PlaceHeader(TrapScreen screen) => Kit.Box(Palette.Walnut).Bordered(Palette.Ink)
        .Set<Box>(box => (box.TrimWidth, box.TrimColor) = (3, Palette.Brass))
        .InColumn(
            Kit.LightText(size: 54).Bold().OneLine().Tall(76).Named("LocationName").As(out screen.locationText),
            Kit.Row(Kit.LightText("Open ground", Kit.SmallText).Colored(Palette.Sand).As(out screen.noNearbyPlacesNote))
                .Spaced(Kit.Gap / 2).Gathered(Anchor.Center).Tall(84).Named("NearbyPlaces").As(out screen.nearbyContainer))
        .Spaced(0).Padded(new Insets(9 * Kit.Gap, Kit.Gap / 2, 9 * Kit.Gap, Kit.Gap)).Named("Place")
        .Holding(
            Kit.IconButton("list", () => screen.trapStats.StatsButtonClicked()).At(Anchor.Left, 1.5f * Kit.Gap).Named("Statistics"),
            Kit.CloseButton(screen).At(Anchor.Right, -1.5f * Kit.Gap));

    protected static SceneObject NoTrapNote() =>
        Kit.EmptyNote("trap", "You have no other trap to set. Recall one, or buy one in the shop.");

    protected static SceneObject NoCheeseNote() =>
        Kit.EmptyNote("cheese", "You have no spare cheese. Buy more in the shop, or recall a trap to take its cheese back.");

    /// <summary>Lays the statistics over the finished template, and hands them their button.</summary>
    protected static T WithStatistics<T>(T screen) where T : TrapScreen
    {
        // The button is found by name, so the template must already contain the header that
        // PlaceHeader builds.
        screen.trapStats = screen.Owner.Instantiate(TrapStats.Template(screen.Owner.Find("Statistics")!));
        return screen;
    }

    /// <summary>Lays the lessons on setting a trap and on rebaiting it over the finished template.</summary>
    protected static T WithTrapTutorials<T>(T screen) where T : TrapScreen
    {
        screen.deployedTrapTutorial = TutorialKit.Hold(screen, FirstTutorialIndex.DeployTrap, () => DeployedTrapTutorial.Template(screen));
        screen.updateDeployedTrapTutorialHelper = TutorialKit.Hold(
            screen, FirstTutorialIndex.UpdatedDeployedTrap, () => UpdateDeployedTrapTutorial_DeployedTrapPopup.Template(screen));
        return screen;
    }

    /// <summary>The same for the lesson on sending a squire.</summary>
    protected static T WithSquireTutorial<T>(T screen) where T : TrapScreen
    {
        screen.squireDeployPopupTutorial =
            TutorialKit.Hold(screen, SquireInfoStageIndex.DeploySquireFinished, () => SquireDeployPopupTutorial.Template(screen));
        return screen;
    }

    /// <summary>Starts on the trap in a slot or, for an empty slot, on a new one where the player is.</summary>
    protected void BeginWithSlot(DeployedTrap? deployedTrap, int slotIndex) =>
        Begin(deployedTrap ? new TrapDraft(deployedTrap) : new TrapDraft(slotIndex, LocationManager.sharedInstance.GetLocationData()));

    protected void Begin(TrapDraft newDraft)
    {
        // Set before all else: trapToDeploy and currentlyDeployedTrap read it, and so do the two
        // handlers once they are subscribed.
        draft = newDraft;
        deployedTrapGUI = Scenes.Find<DeployedTrapGUI>(includeInactive: true);
        squireGUI = Scenes.Find<SquireGUI>(includeInactive: true);
        // Release undoes both subscriptions. Begin is meant to run once per screen: a second call
        // would subscribe again and add the nearby places a second time.
        DeployedTrapManager.sharedInstance.updatedDeployedTrapCallback += DeployedTrapUpdated;
        NetworkManager.sharedInstance.LoadUserCallback += OnUserReloaded;
        ShowPlace(trapToDeploy.locationData);
        // An empty slot has no record, so its statistics come from the draft.
        trapStats.Init(currentlyDeployedTrap ?? trapToDeploy);
    }

    /// <summary>
    /// Runs once the draft has taken in the activation, so an override can rely on the new amount.
    /// </summary>
    protected virtual void OnTrapActivated(DeployedTrap record)
    {
        ShowCheeseQuantity();
        trapStats.Init(record);
    }

    /// <summary>Lists the player's other traps, weakest first.</summary>
    protected void RebuildTrapList()
    {
        ClearRows();
        // The trap already in the set-up is left out. With none chosen yet the type to compare
        // with is null, and no kind is skipped.
        var spare = Player.inventory.traps.Where(held => held.quantity > 0 && held.archetype.type != trapToDeploy.trapArchetype?.type);
        foreach (var trap in spare.OrderBy(held => held.archetype.power))
        {
            var row = trapContainer.Instantiate(TrapArchetypeSelector.Template());
            row.Init(trap, this);
            AddRow(row);
        }

        noTrapWarning.Active = archetypeSelectors.Count == 0;
    }

    protected void ShowCheeseQuantity()
    {
        // No cheese and an amount of zero differ: the first shows the dashes and leaves the
        // picture's color alone, the second shows 0 in the low tint.
        if (trapToDeploy.cheeseArchetype is null)
            cheeseQuantityText.Text = CHEESE_QUANTITY_NONE_STRING;
        else
            SetCheeseQuantity(trapToDeploy.cheeseQuantity);
    }

    protected void ShowOwnCatchPool()
    {
        // Cleared first, so that an incomplete set-up shows no pool rather than the last one.
        catchPoolDisplay.Clear();
        if (IsValidDeployement())
            ShowCatchPool(catchPoolDisplay);
    }

    protected void RemoveToast() => Owner.GetInChildren<ToastMessage>()?.DestroyNow();

    /// <summary>Makes a request with the screen's buttons off until the reply, which is passed on if the screen is still there.</summary>
    protected void Request(Action<Action<bool>> send, Action<bool> onReply)
    {
        // A call made while the draft awaits a reply is dropped, and its onReply is not called.
        if (draft.IsWaitingForReply)
            return;

        RemoveToast();
        // Buttons go off before sending, so that even a reply that comes at once finds them off
        // and turns them on again.
        TemporarilyDisableAllButtons();
        send(succeeded =>
        {
            // The draft books its result before it calls back, so a screen that has gone misses
            // only the redraw, not the change to the inventory.
            if (!this.IsAlive())
                return;

            ReenableTemporarilyDisabledButtons();
            deployedTrapGUI?.Refresh();
            squireGUI?.Refresh();
            // After a deployment the slot has gained a record, and the statistics move from the
            // draft to it.
            trapStats.Init(currentlyDeployedTrap ?? trapToDeploy);
            onReply(succeeded);
        });
    }

    protected void CloseIf(bool succeeded)
    {
        if (succeeded)
            PerformCloseAction();
    }

    protected void AskToSpeedUp(Squire squire) => Prompts.Ask(SquireSpeedUp.Question(squire), "Speed Up", question => Request(
        done => SquireSpeedUp.Send(squire, isReturning: false, "spedUpSquireToDestination", question, done),
        succeeded =>
        {
            if (!succeeded)
                return;

            int index = Player.GetSquireSlot(squire);
            // The condition reads the player's list by index each time it is tested, because the
            // Squire object in a slot can be replaced. The indicator is blocked as long as the
            // squire there is en route.
            deployedTrapGUI?.GetDeployedTrapIndicatorOfIndex(trapToDeploy.id)
                ?.SetAsUnselectableUntil(() => !Player.squires[index].IsEnRoute);
            PerformCloseAction();
        }));

    protected void AskToAbort(Squire squire) =>
        Prompts.Ask("Are you sure you want to abort this squire's journey?", "Abort", question => Request(
            done => draft.Abort(squire, done),
            succeeded =>
            {
                // The question closes and the menu bar is refreshed after a failure too; only
                // closing this screen needs success.
                question.Close();
                MainGUI.sharedInstance!.menuBar.RefreshActiveLayer();
                CloseIf(succeeded);
            }));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a screen that goes without PerformCloseAction. After a normal close this is the
        // second run, when the draft has no lender left and so gives nothing back twice.
        Release();
    }

    protected override void SetAnyRequirementVariables() =>
        tutorialsRequiredToDontRefreshElementsOnIconClicked = [new(FirstTutorialIndex.ShopInfoFinish)];

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [() => _dontRefreshElementsOnIconClicked = true];

    /// <summary>
    /// One met requirement is enough. The list is read when the condition is called, not here, so
    /// this may run before SetAnyRequirementVariables; until that has run the list is empty and the
    /// condition false.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions =
        [() => tutorialsRequiredToDontRefreshElementsOnIconClicked.Exists(requirement => requirement.MeetsExactRequirements())];

    private void SetCheeseQuantity(int quantity)
    {
        cheeseQuantityText.Text = $"{quantity}";
        // The color is written each time, so the normal one returns when the amount rises from
        // zero.
        cheeseImageElement.GetArchetypeImage().Color = quantity == 0 ? LOW_CHEESE_IMAGE_COLOR : NORMAL_CHEESE_IMAGE_COLOR;
    }

    private void ShowPlace(LocationData location)
    {
        // The name comes by callback and may arrive after the screen has gone, hence the check
        // inside.
        location.GetLocationName(name =>
        {
            if (this.IsAlive())
                locationText.Text = LocalizationManager.Localize(ShortenPlaceName(name));
        });

        var categories = location.GetLocationFlags();
        noNearbyPlacesNote.Active = categories.Count == 0;
        // Full size up to 6 kinds, then shrunk in proportion: 8 give 6/8 = 0.75 and 12 give 0.5.
        // The cast matters, since whole-number division would give 0 for more than 6.
        nearbyContainer.SetScale((float)NearbyPlacesThatFit / Math.Max(NearbyPlacesThatFit, categories.Count));
        foreach (int category in categories)
            nearbyContainer.Instantiate(NearbyPOIElement.Template()).Init(category);
    }

    private void ClearRows()
    {
        archetypeSelectors.ForEach(row => row.Owner.Hidden().Destroy());
        // The list must be emptied along with the rows, because the builders judge by its count
        // whether to show their warning.
        archetypeSelectors.Clear();
    }

    private void AddRow(ArchetypeSelector row)
    {
        archetypeSelectors.Add(row);
        // Rows made before the first trap lesson is completed are marked as its targets; a list
        // built later has plain rows.
        if (!TutorialManager.HasCompleted(FirstTutorialIndex.DeployTrap))
            row.SetAsTutorialElement_ShowAndPulse();
    }

    private void OnUserReloaded()
    {
        // The reload brings a fresh inventory, so the draft moves its loan there first. That can
        // lower the amount, which is why it is drawn again.
        draft.OnUserReloaded();
        ShowCheeseQuantity();
    }

    private void Release()
    {
        DeployedTrapManager.StopFollowing(DeployedTrapUpdated);
        // If the manager has already gone there is nothing to unsubscribe from, and the assignment
        // is skipped.
        NetworkManager.sharedInstance.IfAlive()?.LoadUserCallback -= OnUserReloaded;
        // Gives back cheese that was borrowed but not sent. The draft is null if the screen was
        // never begun.
        draft?.Close();
    }
}
