/*
 * Pages through a list of texts, writing out a page on its first visit and showing it whole on
 * later ones. Showing the section and both paging buttons go through ShowSegment, which sets the
 * index, portrait, buttons and text, while the callers run the page's optional command. Elements
 * put up through AddTutorialElement are tracked in two lists, by how long they stay. While text is
 * still being written, a press on either paging button only speeds it up.
 */
namespace Quillmoor.Game;

/// <summary>Several things that the speaker says, which the player pages through. Each can come with a side effect.</summary>
public sealed partial class TE_DialogueSection : SpokenBlock
{
    /// <summary>Per segment; when empty, the portrait is always shown.</summary>
    public IReadOnlyList<BackgroundState> backgroundStates = [];

    private readonly List<ITutorialElement> currentlySetAdditionalTutorialElements_Persistant = [];
    private readonly List<ITutorialElement> currentlySetAdditionalTutorialElements_Temporary = [];
    /// <summary>
    /// Cleared by InitializeText alone, so a section shown again with the same texts puts seen
    /// pages up whole.
    /// </summary>
    private readonly HashSet<int> seenDialogueSegments = [];
    private IReadOnlyList<string> dialogueSegments = [];
    private IReadOnlyList<TutorialCommand?>? extraActionsAtDialogueSegment;
    private PointerListener nextTutSectionBlocker = null!;
    private Button prevButton = null!;
    private Button nextButton = null!;
    private TE_Button doneButton = null!;

    public enum BackgroundState
    {
        Portrait,
        NoPortrait,
    }

    public int currentDialogueIndex { get; private set; }

    /// <summary>
    /// With 3 segments, true from index 2; also true when there are none, as 0 &gt;= -1.
    /// </summary>
    public bool IsOnLastSegment => currentDialogueIndex >= dialogueSegments.Count - 1;

    /// <summary>
    /// Null when no commands are set, the list is too short for the index, or the entry itself is
    /// null.
    /// </summary>
    private TutorialCommand? CurrentCommand => extraActionsAtDialogueSegment?.ElementAtOrDefault(currentDialogueIndex);

    public static void DoneButtonClicked() => AudioManager.PlayEffect(SoundEffectType.ButtonAppear);

    public override float GetWriteTextSpeed(string text) => User.sharedInstance.CharacterWriteTime * text.Length;

    /// <summary>The done button, the usual trigger of a dialogue step.</summary>
    public Button GetDoneButtonListener() => doneButton.GetButtonOnClickEvent();

    /// <summary>
    /// Leaves the index alone, as the next show sets it to 0. Call this before HidePortraitOn,
    /// which makes one state for each segment present at that time.
    /// </summary>
    public void InitializeText(IReadOnlyList<string> segments, DialogueBoxSpeaker.SpeakerNameAndState speakerNameAndState)
    {
        dialogueSegments = segments;
        dialogueSpeakerBox.SetSpeakerNameAndState(speakerNameAndState);
        seenDialogueSegments.Clear();
    }

    /// <summary>Entry i belongs to segment i, and may be null.</summary>
    public void SetExtraActions(IReadOnlyList<TutorialCommand?>? commands) => extraActionsAtDialogueSegment = commands;

    public override void SetAsTutorialElement_Show()
    {
        textBoxGO.SetActive(true);
        ShowSegment(0);
        CurrentCommand?.doAction();
    }

    public override void UnsetAsTutorialElement()
    {
        base.UnsetAsTutorialElement();
        TakeDownAllExtras();
    }

    /// <summary>Puts up a block for this segment only, or, if persistent, until the player pages back or the section ends.</summary>
    public void AddTutorialElement(ITutorialElement element, int actionIndex = 0, bool isPersistant = false)
    {
        // The element's own action puts it up, so actionIndex must be valid for it; the list only
        // remembers what to unset later.
        element.SetTutorialActions[actionIndex]();
        (isPersistant ? currentlySetAdditionalTutorialElements_Persistant : currentlySetAdditionalTutorialElements_Temporary).Add(element);
    }

    public void PrevButtonClicked()
    {
        if (IsWriting)
        {
            SpeedUpText();
            return;
        }

        TakeDownAllExtras();
        // Undo has to run while the index still names the page being left: from index 2, command 2
        // is undone, then command 1 is done and page 1 shown.
        CurrentCommand?.undoAction();
        currentDialogueIndex = Math.Max(0, currentDialogueIndex - 1);
        CurrentCommand?.doAction();
        ShowSegment(currentDialogueIndex);
    }

    public void NextButtonClicked()
    {
        if (IsWriting)
        {
            SpeedUpText();
            return;
        }

        // Persistent elements stay up, and the command of the page being left is not undone.
        UnsetAllCurrentAdditionalTutorialElements(currentlySetAdditionalTutorialElements_Temporary);
        ShowSegment(Math.Min(dialogueSegments.Count - 1, currentDialogueIndex + 1));
        GameLog.Info($"Turned to page {currentDialogueIndex + 1} of the dialogue.");
        CurrentCommand?.doAction();
    }

    public void EnableBlocker() => nextTutSectionBlocker.Enabled = true;

    public void DisableBlocker() => nextTutSectionBlocker.Enabled = false;

    public void ShowDoneButton() => doneButton.SetAsTutorialElement_ShowAndInteractable();

    public void HideDoneButton() => doneButton.SetAsTutorialElement_Hide();

    /// <summary>Keeps the speaker out of the way on these pages, counted from 1.</summary>
    public void HidePortraitOn(params int[] pages) => backgroundStates =
        [.. dialogueSegments.Select((_, index) => pages.Contains(index + 1) ? BackgroundState.NoPortrait : BackgroundState.Portrait)];

    public void ChangeBackgroundState(BackgroundState state) => dialogueSpeakerBox.Owner.SetActive(state == BackgroundState.Portrait);

    public void DetermineButtonVisibility()
    {
        // A single segment shows only the done button; of three, the first shows next, the second
        // previous and next, the last previous and done.
        prevButton.Owner.SetActive(currentDialogueIndex > 0);
        nextButton.Owner.SetActive(!IsOnLastSegment);
        if (IsOnLastSegment)
            ShowDoneButton();
        else
            HideDoneButton();
    }

    private static void UnsetAllCurrentAdditionalTutorialElements(List<ITutorialElement> elements)
    {
        // Destroyed components are passed over. An element must not change this list while it is
        // being unset, since that would break the enumeration.
        foreach (var element in elements.Where(element => element is not Component { IsDestroyed: true }))
            element.UnsetAsTutorialElement();
        elements.Clear();
    }

    private void TakeDownAllExtras()
    {
        UnsetAllCurrentAdditionalTutorialElements(currentlySetAdditionalTutorialElements_Persistant);
        UnsetAllCurrentAdditionalTutorialElements(currentlySetAdditionalTutorialElements_Temporary);
    }

    private void ShowSegment(int index)
    {
        currentDialogueIndex = index;
        // For a page beyond the end of the list, the portrait stays as it last was.
        if (index < backgroundStates.Count)
            ChangeBackgroundState(backgroundStates[index]);
        DetermineButtonVisibility();
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        string text = LocalizationManager.Localize(dialogueSegments[index]);
        if (seenDialogueSegments.Add(index))
            Write(text, Ease.Linear);
        else
            WriteAtOnce(text);
    }
}
