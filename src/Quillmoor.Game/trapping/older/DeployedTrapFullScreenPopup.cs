/*
 * Drives the trap page: choosing a trap and a cheese, then deploying, rebaiting or recalling. Init
 * loads the slot into the draft, and ShowFirstPage picks the tab and calls Refresh, which redraws
 * everything above the lists from trapToDeploy. Pressing a row marks it and ConfirmButtonPressed
 * uses it; a selection then changes the draft and goes through MoveOn, which refreshes and leads
 * to the next step. The action buttons send their requests through Submit or Request, and a
 * success closes the page at once or after a running lesson.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The trap screen in its older layout: one scrolling page with a tab for traps and one for cheeses. Nothing opens it.</summary>
public partial class DeployedTrapFullScreenPopup : TrapScreen
{
    // Seconds.
    private const float PROMPT_OPEN_TIME = 0.35f;
    private const float PROMPT_CLOSE_TIME = 0.25f;
    private const float PROMPT_DELAY_TIME = 1.5f;
    private const float ScrollTime = 0.35f;

    /// <summary>
    /// The row last pressed in the open tab; null after each ShowTab, since the list is rebuilt.
    /// </summary>
    private ArchetypeSelector? selectedRow;

    /// <summary>How far down the page the lists begin.</summary>
    protected virtual float InventoryOffset => 1435;

    public override void Init(DeployedTrap? deployedTrap, int slotIndex)
    {
        BeginWithSlot(deployedTrap, slotIndex);
        ShowFirstPage();
        // The lessons start once the page has been drawn.
        deployedTrapTutorial?.StartTutorial();
        updateDeployedTrapTutorialHelper?.StartTutorial();
    }

    public override void Refresh()
    {
        var trap = trapToDeploy.trapArchetype;
        trapImageElement.Init(trap);
        cheeseImageElement.Init(trapToDeploy.cheeseArchetype);
        // The division binds tighter than the ??, so a missing trap gives null and then 0. A trap
        // of 120 seconds shows 2 min and 0 sec.
        durationMinutesText.Text = $"{trap?.durationInSeconds / 60 ?? 0} min";
        durationSecondsText.Text = $"{trap?.durationInSeconds % 60 ?? 0} sec";
        ShowCheeseQuantity();
        ShowOwnCatchPool();
        DetermineDeployedButtonState();
        UpdateUpdateButton();

        bool isFirstTrap = TutorialManager.MeetsExactRequirement(FirstTutorialIndex.DeployTrapIntro);
        trapTabPointer.Active = isFirstTrap && trap is null;
        cheeseTabPointer.Active = isFirstTrap && trapToDeploy.cheeseArchetype is null;
    }

    public void TrapPressed() => ShowTab(traps: true);

    public void CheesePressed() => ShowTab(traps: false);

    public void ShowPreviewTrapImage()
    {
        // The trap of a deployed slot is fixed, and its tab is hidden as well; the cheese can
        // still be changed.
        if (currentlyDeployedTrap is null)
            ShowPreview(TrapPressed);
    }

    public void ShowPreviewCheeseImage() => ShowPreview(CheesePressed);

    public override void TrapSelected(TrapArchetype trapArchetype)
    {
        trapToDeploy.trapArchetype = trapArchetype;
        MoveOn(fromTraps: true);
        TutorialConfirmedTrapSelection();
    }

    public override void CheeseSelected(CheeseArchetype cheeseArchetype, int quantity)
    {
        draft.SetCheese(cheeseArchetype, quantity);
        MoveOn(fromTraps: false);
        TutorialConfirmedCheeseSelection();
    }

    /// <summary>
    /// Does nothing until a row of the current list has been pressed.
    /// </summary>
    public override void ConfirmButtonPressed() => selectedRow?.UseButtonPressed();

    public override void TrapArchetypeSelectorPressed(TrapArchetypeSelector selector, TrapArchetype pressedTrapArcheype) =>
        Select(selector);

    public override void CheeseArchetypeSelectorPressed(CheeseArchetypeSelector selector, CheeseArchetype pressedCheeseArcheype) =>
        Select(selector);

    public virtual void DeployPressed()
    {
        // Checked again at the press, so an incomplete draft sends no request.
        if (IsValidDeployement())
            Submit(draft.Deploy, SuccessfullyDeployedTrap, deployedTrapTutorial);
    }

    public virtual void UpdatePressed() => Submit(draft.Rebait, SuccessfullyUpdatedTrap, updateDeployedTrapTutorialHelper);

    /// <summary>
    /// Uses Request directly, so no lesson can delay the closing as it can in Submit.
    /// </summary>
    public virtual void RecallPressed() => Request(draft.Recall, CloseIf);

    public void DeployInvalidPressed()
    {
        string?[] missing =
        [
            trapToDeploy.trapArchetype is null ? "- No trap selected" : null,
            trapToDeploy.cheeseArchetype is null ? "- No cheese selected" : null,
        ];
        // OfType drops the null entries, so the prompt has one line for each missing choice. The
        // lines are localized one by one before they are joined.
        PopPrompt(string.Join('\n', missing.OfType<string>().Select(line => LocalizationManager.Localize(line))));
    }

    public virtual void UpdateInvalidPressed() => PopPrompt(LocalizationManager.Localize("Change the cheese first."));

    public void ScrollToInventory() => ScrollTo(InventoryOffset);

    protected void ShowFirstPage()
    {
        bool isNew = currentlyDeployedTrap is null;
        trapTab.Owner.Active = isNew;
        recallButton.Active = !isNew;
        // A deployed trap opens on the cheeses, the one choice it still has.
        ShowTab(traps: isNew);
        Refresh();
    }

    /// <summary>Makes a request whose success closes the screen; if a lesson was waiting for it, after the lesson's last words.</summary>
    protected void Submit(Action<Action<bool>> send, Action announce, TutorialEvent? lesson) => Request(send, succeeded =>
    {
        // A missing or idle lesson fails this test, so the result goes straight to CloseIf, as a
        // failed request does.
        if (succeeded && lesson is { IsRunning: true })
        {
            // Subscribed before announce, so that a lesson completed during that call still closes
            // the screen.
            lesson.Completed += PerformCloseAction;
            ShowFirstPage();
            announce();
        }
        else
        {
            CloseIf(succeeded);
        }
    });

    protected virtual void UpdateUpdateButton() => OfferUpdate(HasModifiedCurrentDeployedTrap());

    protected void OfferUpdate(bool isPossible)
    {
        // For a new trap both buttons are off; for a deployed one exactly one of them is on.
        updateButton.Active = currentlyDeployedTrap is not null && isPossible;
        updateInvalidButton.Active = currentlyDeployedTrap is not null && !isPossible;
    }

    protected void PopPrompt(string text)
    {
        promptText.Text = text;
        // Stops a prompt that is still running, whose closing would otherwise shrink the new text.
        // A full run takes 0.35 + 1.5 + 0.25 = 2.1 seconds.
        prompt.KillTweens();
        prompt.Sequence().Append(prompt.TweenScale(1, PROMPT_OPEN_TIME)).AppendInterval(PROMPT_DELAY_TIME)
            .Append(prompt.TweenScale(0, PROMPT_CLOSE_TIME));
    }

    private void DetermineDeployedButtonState()
    {
        deployButton.Active = currentlyDeployedTrap is null && IsValidDeployement();
        deployInvalidButton.Active = currentlyDeployedTrap is null && !IsValidDeployement();
    }

    private void ShowTab(bool traps)
    {
        // The rebuild below replaces the rows, so a kept selection would let ConfirmButtonPressed
        // use a row of the old list.
        selectedRow = null;
        trapTab.Selected = trapContainer.Active = traps;
        cheeseTab.Selected = cheeseContainer.Active = !traps;
        if (traps)
            RebuildTrapList();
        else
            RebuildCheeseList();
    }

    private void ShowPreview(Action rebuildList)
    {
        // The flag suppresses just the change of tab and the rebuild; the page scrolls to the
        // lists either way.
        if (!_dontRefreshElementsOnIconClicked)
            rebuildList();
        ScrollToInventory();
    }

    private void MoveOn(bool fromTraps)
    {
        Refresh();
        // A trap picked while the draft is still incomplete opens the cheeses, and a cheese the
        // traps. Once the draft is valid the tab stays and the page scrolls up to the buttons.
        ShowTab(traps: IsValidDeployement() ? fromTraps : !fromTraps);
        if (IsValidDeployement())
            ScrollTo(0);
    }

    private void Select(ArchetypeSelector row)
    {
        // A second press on the same row skips the deselection, so SelectorPressed finds the row
        // in the state the first press left.
        if (row != selectedRow)
            selectedRow?.SetSelectedState(false);
        selectedRow = row;
        row.SelectorPressed();
    }

    private void ScrollTo(float offset) => Owner.TweenNumber(() => page.Offset.Y, offset, ScrollTime, y => page.Offset = new Vector2(0, y));
}
