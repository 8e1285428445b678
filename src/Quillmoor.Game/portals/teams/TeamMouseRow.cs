/*
 * Shows one kind of mouse and turns presses on plus and minus into roster changes. Init binds the
 * row to its popup and mouse and fills the parts that stay fixed; Refresh works out the count and
 * the buttons from the roster and the collection. The row stores no counts, so what it shows is
 * only as fresh as its last Refresh. After a step it refreshes itself, then OnRosterChanged lets
 * the subclass pass the news to its panel.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game;

/// <summary>A mouse in either panel of the team editor, with the buttons that move one of its kind into the team and out of it.</summary>
public abstract class TeamMouseRow : Component
{
    private const float PictureSize = 116;
    private const float BuffIconSize = 60;

    protected TD_TeamSetupFullscreenPopup popup = null!;

    private Mouse _mouse = null!;
    private ArchetypeImageElementZoom mouseImage = null!;
    private Label nameText = null!;
    private Label quantityText = null!;
    private SceneObject mouseStatBuffIconContainer = null!;
    private SceneObject decrementButton = null!;
    private SceneObject incrementButton = null!;

    /// <summary>How many of this mouse the team holds.</summary>
    public int MouseQuantity => popup.Roster.CurrentNumMiceOfType(MouseType);

    /// <summary>
    /// Owning 5 with 2 in the team leaves 3. A team may hold more than the player now owns: 1 owned
    /// and 2 in the team would give -1, which is raised to 0. A type missing from the collection
    /// counts as 0 owned.
    /// </summary>
    public int NumAvailableMiceToUse =>
        Math.Max(0, (User.sharedInstance.collection.GetMouseByType(MouseType)?.quantity ?? 0) - MouseQuantity);

    /// <summary>
    /// The number that Refresh writes between the buttons; the subclass decides which count that
    /// is.
    /// </summary>
    protected abstract int ShownQuantity { get; }

    private int MouseType => _mouse.archetype.type;

    public void Init(TD_TeamSetupFullscreenPopup popup, Mouse mouse)
    {
        (this.popup, _mouse) = (popup, mouse);
        mouseImage.Init(mouse.archetype, ArchetypeImageElement.ForcedShaderState.Shown);
        nameText.Text = LocalizationManager.Localize(mouse.archetype.displayName);
        SetAttributeIcon(mouse.archetype.tdEffect);
        Refresh();
    }

    public virtual void Refresh()
    {
        quantityText.Text = $"{ShownQuantity}";
        decrementButton.Active = MouseQuantity > 0;
        // Adding needs a spare mouse of this type and room in the whole team. As the total spans
        // all types, a step in one row can change the plus button of the others, which is why the
        // panels refresh all their rows.
        incrementButton.Active = NumAvailableMiceToUse > 0
            && popup.Roster.CurrentNumTotalMice() < TowerDefenseRoster.MAX_NUM_MICE_IN_ROSTER;
    }

    public void IncrementClicked() => Step(User.sharedInstance.UpdateTowerDefenseRoster_Add);

    public void DecrementClicked() => Step(User.sharedInstance.UpdateTowerDefenseRoster_Remove);

    public void InfoClicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // Leaves before the filter is hidden, since without a popup no exit callback would bring
        // it back.
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<MouseInfoFullScreenPopup>(skipTutorialCheck: true) is not { } info)
            return;

        popup.SetFilterVisibility(false);
        info.Init(_mouse);
        info.exitedPopupCallback += _ => popup.SetFilterVisibility(true);
    }

    /// <summary>
    /// Called after the roster has changed and this row has refreshed; an override brings the rest
    /// of the editor up to date.
    /// </summary>
    protected abstract void OnRosterChanged();

    /// <summary>The buttons have places of their own, so that nothing shifts under the pointer when one of them goes.</summary>
    protected SceneObject Card(params IEnumerable<SceneObject> overPicture) => Kit.Card(
        Kit.Row(
            Kit.Row(
                Kit.Group([ArchetypeImageElementZoom.Template(PictureSize, Kit.Gap).Owner.As(out mouseImage), .. overPicture])
                    .Sized(PictureSize),
                Kit.Column(
                    Kit.Text().Bold().OneLine().Left().As(out nameText),
                    Kit.Row().Spaced(Kit.Gap / 2).Gathered(Anchor.Left).Tall(BuffIconSize).As(out mouseStatBuffIconContainer))
                    .Spaced(2).Flexible())
                .Flexible().Pressable(InfoClicked).Named("MouseInfo"),
            Kit.Group(
                Kit.IconButton("minus", DecrementClicked).At(Anchor.Left).As(out decrementButton),
                Kit.Text(size: Kit.HeadingText).Bold().OneLine().Fill(Insets.Symmetric(Kit.TargetSize, 0)).As(out quantityText),
                Kit.IconButton("plus", IncrementClicked, Tone.Confirm).At(Anchor.Right).As(out incrementButton))
                .Sized(330, Kit.TargetSize)))
        .Padded(10);

    private void Step(Action<int, int, int> changeRoster)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonNormal);
        // Must come before Refresh, which reads the new counts back from the roster. The arguments
        // are slot, mouse type and amount.
        changeRoster(popup.CurrentSelectedRosterSlotIndex, MouseType, 1);
        Refresh();
        OnRosterChanged();
    }

    private void SetAttributeIcon(string tdEffect)
    {
        // A blank or unknown effect leaves the icon container empty. Nothing here clears it, so
        // Init is meant for a newly made row.
        if (!string.IsNullOrWhiteSpace(tdEffect) && CollectableMouseBuffLookup.GetCollectableMouseBuff(tdEffect) is { } buff)
            MouseStatBuffIcon.AddAll(mouseStatBuffIconContainer, buff, BuffIconSize);
    }
}
