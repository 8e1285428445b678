/*
 * Switches the screen between the trap view, two selection lists and the squire's journey, and
 * keeps figures and countdown current. ChangeMainDisplayState turns whole panels on or off, kills
 * the running animation and starts another through ShowList or ShowTrapDisplay. What is drawn
 * depends on trapToDeploy, currentlyDeployedTrap and _squire. ShowTrapDisplay also replaces the
 * timer, which runs DeployedTrapTick or, on a journey, SquireTimerTick; the latter leads back to
 * the trap view once the squire is no longer on the way.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

// The screen's four looks and the changes between them.
public sealed partial class DeployedTrapFullScreenPopupUpdated
{
    private const float INFO_CONTIANER_MAIN_DISPLAY_HEIGHT = 325;
    /// <summary>
    /// The lists need more height because the archetype card is 376 tall, more than the 325 of the
    /// main view.
    /// </summary>
    private const float INFO_CONTIANER_ARCHETYPE_SELECT_HEIGHT = 410;
    /// <summary>
    /// Places the figures beside the countdown; in the trap list they move to 750, clear of the
    /// 700-wide archetype card.
    /// </summary>
    private const float TRAP_INFO_STATS_X_POS_TRAP_DISPLAY = 325;
    private const float TRAP_INFO_STATS_X_POS_TRAP_INFO = 750;
    /// <summary>
    /// Measured from the panel's top to the button's bottom edge: at -280 the 256-tall button lies
    /// wholly inside, at -55 most of it is above the panel.
    /// </summary>
    private const float CHEESE_BUTTON_Y_POS_SHOWN = -280;
    private const float CHEESE_BUTTON_Y_POS_HIDDEN = -55;
    private const float CHEESE_BUTTON_EMPTY_PULSE_ALPHA = 0.5f;

    // Seconds.
    private const float TRAP_INFO_STATS_MOVE_TIME = 0.25f;
    private const float CHEESE_BUTTON_SHOW_TIME = 0.4f;
    private const float CHEESE_BUTTON_HIDE_TIME = 0.25f;
    private const float ARCHETYPE_INFO_FADE_IN_TIME = 0.4f;
    private const float ARCHETYPE_INFO_FADE_OUT_TIME = 0.25f;
    private const float INFO_CONTAINER_EXPANSION_TIME = 0.4f;
    private const float CANCEL_BUTTON_FADE_IN_TIME = 0.65f;
    private const float CANCEL_BUTTON_FADE_OUT_TIME = 0.25f;
    private const float CHEESE_BUTTON_EMPTY_PULSE_TIME = 1;
    /// <summary>
    /// Shorter than a second, so that a countdown in seconds skips none of them.
    /// </summary>
    private const float TickSeconds = 0.75f;

    /// <summary>
    /// Starts as None, so the first change to a real state passes the check for an equal state.
    /// </summary>
    private MainDisplayState _currentMainDisplayState;
    /// <summary>
    /// Kept so that the next change can stop this one halfway.
    /// </summary>
    private Sequence? displayChange;

    public enum MainDisplayState
    {
        None,
        TrapDisplay,
        TrapSelector,
        CheeseSelector,
        SquireDeployed,
    }

    /// <summary>
    /// A squire takes precedence over a trap already set, and Deploy is left for when there is
    /// neither.
    /// </summary>
    private CanvasGroup SubmitButton =>
        _squire is not null ? sendSquireButton : currentlyDeployedTrap is not null ? updateButton : deployButton;

    public override void Refresh()
    {
        // Without a trap the figures keep their last text, at first the placeholder from Template.
        if (trapToDeploy.trapArchetype is { } trap)
            ShowTrapFigures(trap);
        ShowTrapPicture(trapToDeploy.trapArchetype);

        cheeseImageElement.Init(trapToDeploy.cheeseArchetype);
        cheesePortrait.Active = trapToDeploy.cheeseArchetype is not null;
        emptyCheeseIcon.Enabled = !cheesePortrait.Active;
        ShowCheeseQuantity();
        ShowOwnCatchPool();
    }

    /// <summary>
    /// The three settings go together because the buttons share one place: a button that was only
    /// transparent could still catch the press meant for the one shown.
    /// </summary>
    private static void SetButtonInteractable(CanvasGroup button, bool on) =>
        (button.Interactable, button.BlocksPointer, button.Alpha) = (on, on, on ? 1 : 0);

    private static void Punch(SceneObject picture)
    {
        // Completing the old punch brings the picture back to its resting scale; otherwise quick
        // repeats would start from a distorted one.
        picture.KillTweens(complete: true);
        picture.TweenPunch(0.08f, 0.4f);
    }

    /// <summary>
    /// Turns off each listed button that is not passed in. Cancel is not among them, as the display
    /// change controls it.
    /// </summary>
    private void OfferOnly(params CanvasGroup[] offered)
    {
        foreach (var button in new[] { recallButton, deployButton, updateButton, sendSquireButton, abortButton, speedUpButton })
            SetButtonInteractable(button, offered.Contains(button));
        nextStepHint.Active = false;
    }

    private void ShowDeployedTrap()
    {
        OfferOnly(recallButton);
        trapDisplayButton.Interactable = editTrapButton.Active = false;
        // ChangeMainDisplayState does nothing for an equal state, so here the new data has to be
        // drawn directly.
        if (_currentMainDisplayState == MainDisplayState.TrapDisplay)
            Refresh();
        else
            ChangeMainDisplayState(MainDisplayState.TrapDisplay);
        // Needed after a plain Refresh, which does not touch the countdown.
        DeployedTrapTick();
    }

    private void ChangeMainDisplayState(MainDisplayState state)
    {
        if (state == _currentMainDisplayState)
            return;

        _currentMainDisplayState = state;
        bool isList = state is MainDisplayState.TrapSelector or MainDisplayState.CheeseSelector;
        trapDisplay.Active = actionButtons.Active = countdownHolder.Active = !isList;
        trapList.Active = state == MainDisplayState.TrapSelector;
        cheeseList.Active = state == MainDisplayState.CheeseSelector;
        // The cheese button is only faded and moved, not deactivated, so it must be kept from
        // taking presses over a list.
        cheeseButtonGroup.BlocksPointer = !isList;
        // Off at once in each change; ShowList turns it on again when its animation has ended.
        cancelButton.Interactable = cancelButton.BlocksPointer = false;

        // Two sequences would otherwise pull the same positions and alphas in different
        // directions.
        displayChange?.Kill();
        displayChange = Owner.Sequence();
        if (isList)
            ShowList(ofTraps: state == MainDisplayState.TrapSelector, displayChange);
        else
            ShowTrapDisplay(onJourney: state == MainDisplayState.SquireDeployed, displayChange);
        UpdateTutorialPointers(isList);
    }

    private void ShowTrapDisplay(bool onJourney, Sequence change)
    {
        change
            .Join(trapInfoStats.Owner.TweenAnchoredX(TRAP_INFO_STATS_X_POS_TRAP_DISPLAY, TRAP_INFO_STATS_MOVE_TIME))
            .Join(trapInfoStats.TweenAlpha(1, TRAP_INFO_STATS_MOVE_TIME))
            .Join(cheeseButtonGroup.TweenAlpha(1, CHEESE_BUTTON_SHOW_TIME))
            .Join(cheeseButtonGroup.Owner.TweenAnchoredY(CHEESE_BUTTON_Y_POS_SHOWN, CHEESE_BUTTON_SHOW_TIME))
            .Join(archetypeInfo.TweenAlpha(0, ARCHETYPE_INFO_FADE_OUT_TIME))
            .Join(infoContainer.TweenHeight(INFO_CONTIANER_MAIN_DISPLAY_HEIGHT, INFO_CONTAINER_EXPANSION_TIME))
            .Join(cancelButton.TweenAlpha(0, CANCEL_BUTTON_FADE_OUT_TIME));

        trapCover.Active = cheeseCover.Active = squireVisualProgress.Owner.Active = onJourney;
        cheeseButton.Interactable = !onJourney;
        Refresh();
        // The old timer goes before a new one starts, or each return to this view would add
        // another tick.
        StopTimers();
        if (!onJourney)
        {
            DeployedTrapTick();
            Every(TickSeconds, DeployedTrapTick);
            return;
        }

        // _squire must be set before the state changes to SquireDeployed.
        squireVisualProgress.Init(_squire!);
        OfferOnly(abortButton, speedUpButton);
        trapDisplayButton.Interactable = editTrapButton.Active = false;
        // Icon and caption are written once; SquireTimerTick updates only the time.
        ShowCountdown("boot", "Arrives in", "");
        Every(TickSeconds, SquireTimerTick);
    }

    private void ShowList(bool ofTraps, Sequence change)
    {
        change
            .Join(trapInfoStats.TweenAlpha(ofTraps ? 1 : 0, TRAP_INFO_STATS_MOVE_TIME))
            .Join(cheeseButtonGroup.TweenAlpha(0, CHEESE_BUTTON_HIDE_TIME))
            .Join(cheeseButtonGroup.Owner.TweenAnchoredY(CHEESE_BUTTON_Y_POS_HIDDEN, CHEESE_BUTTON_HIDE_TIME))
            .Join(archetypeInfo.TweenAlpha(1, ARCHETYPE_INFO_FADE_IN_TIME))
            .Join(infoContainer.TweenHeight(INFO_CONTIANER_ARCHETYPE_SELECT_HEIGHT, INFO_CONTAINER_EXPANSION_TIME));
        // For cheese the figures fade out where they are, so only the trap list moves them.
        if (ofTraps)
            change.Join(trapInfoStats.Owner.TweenAnchoredX(TRAP_INFO_STATS_X_POS_TRAP_INFO, TRAP_INFO_STATS_MOVE_TIME));

        // Without a trap there is nothing to go back to.
        if (trapToDeploy.trapArchetype is not null)
        {
            // The callback is appended after the joined tweens, the longest of which takes 0.65
            // seconds. If the sequence is killed before that, Cancel stays off.
            change.Join(cancelButton.TweenAlpha(1, CANCEL_BUTTON_FADE_IN_TIME))
                .AppendCallback(() => cancelButton.Interactable = cancelButton.BlocksPointer = true);
        }

        archetypeInfo.Owner.Width = ofTraps ? TrapInfoWidth : CheeseInfoWidth;
        // Hidden first, because SetCurrentArchetypeInfo shows it only for cheese and does not hide
        // it for a trap.
        cheeseInfoPortrait.Active = false;
        noSelectionText.Text =
            LocalizationManager.Localize(ofTraps ? "There is no trap currently selected." : "There is no cheese currently selected.");
        SetCurrentArchetypeInfo(ofTraps ? trapToDeploy.trapArchetype : trapToDeploy.cheeseArchetype);
    }

    private void SetCurrentArchetypeInfo(Archetype? archetype)
    {
        // Either this note or the name and description are visible, never both.
        noSelectionText.Owner.Active = archetype is null;
        archetypeNameText.Owner.Active = archetypeDescriptionText.Owner.Active = archetype is not null;
        archetypeNameText.Text = archetype?.displayName ?? "";
        archetypeDescriptionText.Text = archetype?.description ?? "";
        if (archetype is TrapArchetype trap)
        {
            ShowTrapFigures(trap);
        }
        else if (archetype is CheeseArchetype)
        {
            cheeseInfoPortrait.Active = true;
            cheeseInfoImageElement.Init(archetype);
        }
    }

    private void ShowTrapFigures(TrapArchetype trap) => (trapTimeText.Text, trapPowerText.Text) = (TrapKit.Interval(trap), $"{trap.power}");

    // The card is wider than tall here, so it is moved up or down until its subject is in the middle.
    private void ShowTrapPicture(TrapArchetype? trap)
    {
        trapImage.Sprite = trap?.GetSprite() ?? Art.Get("trapping/clearing");
        // The offset is scaled like the card: 200 becomes 320, while 300 becomes 480 and is
        // clamped to 380.
        float subjectOffset = ImageCenterPositions.GetImageCenterPosition(trap).Y * StageCardScale;
        trapImage.Owner.AnchoredPosition = new Vector2(0, Math.Clamp(subjectOffset, -MaxStageShift, MaxStageShift));
    }

    private void DeployedTrapTick()
    {
        // A trap whose cheese has run out fails this pattern too and gets the caption "No cheese"
        // without a time.
        if (currentlyDeployedTrap is { cheeseQuantity: > 0 } record)
            ShowCountdown("paw", "Springs in", record.GetFormattedRemainingTime());
        else
            ShowCountdown("trap", currentlyDeployedTrap is null ? "Not set yet" : "No cheese", "");
    }

    private void SquireTimerTick()
    {
        // A speed-up or a reload replaces the record.
        _squire = Player.squires.Find(squire => squire.id == _squire?.id);
        if (_squire is { IsEnRoute: true })
        {
            countdownText.Text = DateTimeStringFormatter.GetFormattedString(_squire.GetRemainingTimeToTrapDestination());
            // ShowCountdown hid this label when it was given an empty time.
            countdownText.Owner.Active = true;
        }
        else if (!IsClosing && !isDeployingTrap)
        {
            // With the squire dropped, SubmitButton no longer picks Send Squire. Leaving the
            // journey view also stops this timer, so the arrival is celebrated once. While the
            // popup closes or a deployment runs, this branch is passed over and the next tick
            // checks again.
            _squire = null;
            ShowDeployedTrap();
            Celebrate("Trap set!");
        }
    }

    private void ShowCountdown(string icon, string caption, string time)
    {
        countdownIcon.Sprite = Art.Get($"ui/{icon}");
        countdownCaption.Text = LocalizationManager.Localize(caption);
        (countdownText.Text, countdownText.Owner.Active) = (time, time != "");
    }

    private void UpdateTutorialPointers(bool isList)
    {
        bool isFirstTrap = !TutorialManager.HasCompleted(FirstTutorialIndex.DeployTrap);
        bool isFirstRebait = TutorialManager.HasCompleted(FirstTutorialIndex.ShopInfoFinish)
            && !TutorialManager.HasCompleted(FirstTutorialIndex.UpdatedDeployedTrap);
        bool isBeforeFirstSquire = TutorialManager.HasCompleted(MostWantedInfoStageIndex.ShowedPopupHintsSection)
            && !TutorialManager.HasCompleted(SquireInfoStageIndex.DeploySquire);
        // Outside these three stages both pointers are left as they are.
        if (!isFirstTrap && !isFirstRebait && !isBeforeFirstSquire)
            return;

        // A rebait counts as ready once the set trap has been changed; otherwise the choice must
        // make a valid deployment.
        bool isReady = isFirstRebait ? HasModifiedCurrentDeployedTrap() : IsValidDeployement();
        cheeseButtonPointer.Active = !isList && !isReady;

        // For the first trap it is the walkthrough that points at the deploy button, once it has explained the screen.
        if (isList || !isFirstTrap)
            deployButtonPointer.Active = !isList && isReady;
    }

    private void PlayTrapEffect()
    {
        // A trap must have been chosen before this is called.
        var trap = trapToDeploy.trapArchetype!;
        // The minus sign turns the shift that centres the subject into the subject's own place on
        // the enlarged card, so the effect appears on it even when the shift was clamped.
        var subject = trapImage.Owner.LocalToWorld(-ImageCenterPositions.GetImageCenterPosition(trap) * StageCardScale);
        EffectManager.InstantiateEffect(trap.GetSpecialEffect(), subject, 0, trapDisplay, surviveTime: 3, scale: 1.6f);
        Punch(trapImage.Owner);
    }

    private void Celebrate(string message)
    {
        PlayTrapEffect();
        bannerText.Text = LocalizationManager.Localize(message);
        // Stops an earlier message, whose shrinking would otherwise hide the new one. The banner
        // then grows from its present scale and is gone after 2.1 seconds.
        banner.KillTweens();
        banner.Sequence()
            .Append(banner.TweenScale(1, 0.45f).Eased(Ease.OutBack))
            .AppendInterval(1.4f)
            .Append(banner.TweenScale(0, 0.25f).Eased(Ease.InBack));
    }
}
