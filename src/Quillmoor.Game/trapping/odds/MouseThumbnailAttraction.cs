/*
 * Shows one mouse as a card that can be pressed. Init has to run before a press: it looks up the
 * player's own record of the mouse, or keeps a bare one, and fills in the name, pictures, bar and
 * star. Clicked opens the details of that mouse, and when they close OnExitedPopup compares the
 * star with the mouse's tracked state. If the two differ it raises ChangedTrackedState, on which
 * CatchPoolDisplay rebuilds its whole row.
 */
namespace Quillmoor.Game;

/// <summary>One mouse of a catch pool: its share of the catches, its rarity, and how likely the trap is to hold it.</summary>
public sealed class MouseThumbnailAttraction : Component
{
    /// <summary>The chance that stands for "no trap to judge by".</summary>
    public const float NO_REFERENCE_TRAP_INIT = -1;

    /// <summary>
    /// CatchPoolDisplay makes its row this tall plus one gap, so the two change together.
    /// </summary>
    public const float Height = 312;

    private static readonly float[] chanceToCatchThresholds =
        [MouseArchetype.HIGH_CHANCE_TO_CATCH_THRESHOLD, MouseArchetype.MEDIUM_CHANCE_TO_CATCH_THRESHOLD];

    public Mouse mouse = null!;
    /// <summary>
    /// Starts as an empty action, so that it can be raised without a null check.
    /// </summary>
    public Action ChangedTrackedState = () => { };
    public Image chanceToCatchIcon = null!;
    public Graphic attractionBarFill = null!;

    private Image mouseNameHeader = null!;
    private Label mouseName = null!;
    private ArchetypeImageElement mouseImageElement = null!;
    private Image trackedIconImage = null!;
    private Image rarityIconImage = null!;
    private Box rarityBorder = null!;

    public static MouseThumbnailAttraction Template() => Prefab.Of<MouseThumbnailAttraction>(card =>
        Kit.Box(Palette.Cream).Bordered(Palette.Ink, 4).As(out card.rarityBorder).Sized(212, Height).Pressable(card.Clicked).Holding(
            ArchetypeImageElementZoom.Template(192, Kit.Gap).Owner.At(Anchor.Top, 0, -10).As(out card.mouseImageElement),
            Kit.Picture().Fitted(ImageFit.Stretch).Sized(204, 76).At(Anchor.Bottom, 0, 44).As(out card.mouseNameHeader)
                .Holding(Kit.Text(size: 32).Bold().Set<Label>(label => (label.MinScale, label.LineSpacing) = (0.65f, 1))
                    .Fill(Insets.Symmetric(Kit.Gap, 8)).As(out card.mouseName)),
            Kit.ProgressBar(out card.attractionBarFill, Palette.Cheese, 30).Wide(188).At(Anchor.Bottom, 0, 10).Untouchable(),
            Kit.Picture().Sized(48).At(Anchor.TopLeft, 6, -6).As(out card.rarityIconImage),
            Kit.Picture().Sized(54).At(Anchor.TopRight, -6, -6).As(out card.chanceToCatchIcon),
            Kit.Icon("star", 56).At(Anchor.BottomLeft, 12, 122).As(out card.trackedIconImage)));

    public void Init(MouseArchetype mouseArchetype, float catchRate, float chanceToCatch)
    {
        var collection = User.sharedInstance.collection;
        // Sets a bare mouse first, which the next line keeps if the collection has no entry. The
        // steps below read the mouse field, so this has to come before them.
        SetDefaultMouse(mouseArchetype);
        mouse = collection.GetMouseByArchetype(mouseArchetype) ?? mouse;
        // A mouse with a quantity of 0 and no hint stays unnamed.
        mouseName.Text = mouse.quantity != 0 || collection.MouseHasHint(mouseArchetype) ? mouseArchetype.displayName : "???";
        SetRarity(mouseArchetype.rarity);
        SetMouseImage(mouseArchetype);
        SetChanceToCatchIcon(chanceToCatch);
        attractionBarFill.FillAmount = Math.Clamp(catchRate, 0, 1);
        trackedIconImage.Enabled = mouse.IsTracked;
    }

    public void SetDefaultMouse(MouseArchetype mouseArchetype) => mouse = new Mouse { archetype = mouseArchetype };

    public void SetRarity(int rarity)
    {
        mouseNameHeader.Sprite = AssetManager.GetAsset($"rarityHeader{rarity}");
        rarityIconImage.Sprite = AssetManager.GetAsset($"rarityIcon{rarity}");
        // The colour comes from the mouse field and not from the argument, so mouse must be set
        // before this runs.
        rarityBorder.Color = mouse.archetype.GetBorderColor();
    }

    public void SetMouseImage(MouseArchetype mouseArchetype) => mouseImageElement.Init(mouseArchetype);

    public void SetChanceToCatchIcon(float chanceToCatch)
    {
        // An exact comparison: callers must pass the constant itself, not a computed value.
        chanceToCatchIcon.Enabled = chanceToCatch != NO_REFERENCE_TRAP_INIT;
        // The number in the picture's name counts the thresholds that the chance falls short of: 0
        // if it reaches both, 1 if it misses one, 2 if it misses both. A chance equal to a
        // threshold reaches it.
        chanceToCatchIcon.Sprite =
            AssetManager.GetAsset($"chanceToCatchIcon{chanceToCatchThresholds.Count(threshold => chanceToCatch < threshold)}");
    }

    public void Clicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<MouseInfoFullScreenPopup>() is not { } details)
            return;

        details.Init(mouse);
        details.exitedPopupCallback += OnExitedPopup;
    }

    public void OnExitedPopup(FullScreenPopup popup)
    {
        // The card may have been destroyed while the details were open. The star still shows the
        // state from before, so it serves as the memory of whether anything changed.
        if (!this.IsAlive() || trackedIconImage.Enabled == mouse.IsTracked)
            return;

        trackedIconImage.Enabled = mouse.IsTracked;
        // Comes last, because the catch pool's handler destroys this card.
        ChangedTrackedState();
    }
}
