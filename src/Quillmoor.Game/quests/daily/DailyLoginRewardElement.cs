/*
 * Shows one day's reward in one of four states: to come, done, today, or today and collected. The
 * template hides the extras, so plain Init gives a day to come, and the other Init methods call it
 * first and then switch on what they need. Pressing the button claims the bonus over the network,
 * updates the shared login data and the user's items, and then calls Collected so that the owner
 * can rebuild its tiles.
 */
namespace Quillmoor.Game;

/// <summary>One day of the login bonus.</summary>
public sealed class DailyLoginRewardElement : Component
{
    /// <summary>
    /// Starts as an empty action, so it can be called without a null check when nobody has
    /// subscribed.
    /// </summary>
    public Action Collected = () => { };

    private Label dayText = null!;
    private ArchetypeImageElementZoom rewardAchetypeImage = null!;
    private Box borderImage = null!;
    private Label quantityText = null!;
    private SceneObject doneGO = null!;
    private SceneObject collectButton = null!;
    private SceneObject collectedAlreadyGO = null!;
    private SceneObject cover = null!;
    private RewardableItem _reward = null!;

    public static DailyLoginRewardElement Template() => Prefab.Of<DailyLoginRewardElement>(tile =>
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).As(out tile.borderImage).Sized(244, 392).Holding(
            Kit.Text().Bold().Colored(Palette.Walnut).DockTop(12).As(out tile.dayText),
            QuestKit.ItemFrame(out tile.rewardAchetypeImage, 196).At(Anchor.Top, 0, -68),
            Kit.Text(size: Kit.TitleText).Bold().OneLine().DockBottom(new Insets(8, 0, 8, 28)).As(out tile.quantityText),
            Kit.Box(Palette.Walnut.WithAlpha(0.4f)).Fill().Hidden().As(out tile.cover),
            QuestKit.Tick(130).At(Anchor.Top, 0, -100).Hidden().As(out tile.doneGO),
            Kit.Chip(Palette.Confirm, Kit.OutlinedText("Collected", Kit.SmallText)).At(Anchor.Bottom, 0, -22).Hidden()
                .As(out tile.collectedAlreadyGO),
            Kit.Button("Collect", tile.OnCollectButtonPressed, Tone.Confirm).Padded(new Insets(8, 0, 8, 8)).Sized(220, Kit.TargetSize)
                .At(Anchor.Bottom, 0, 10).Named("CollectBonus").Hidden().As(out tile.collectButton)));

    public void Init(RewardableItem reward, int dayIndex)
    {
        _reward = reward;
        Owner.Name = $"Day{dayIndex}";
        dayText.Text = $"Day {dayIndex}";
        SetRewardInfo(reward);
    }

    public void InitAsDoneElement(RewardableItem reward, int dayIndex)
    {
        Init(reward, dayIndex);
        ShowDoneVisuals();
    }

    public void InitAsTodayElement(RewardableItem reward, int dayIndex)
    {
        Init(reward, dayIndex);
        // Has to follow Init, which writes "Day 3" or the like into the label that this turns into
        // "TODAY".
        ShowTodayVisuals();
        ShowCollectButton();
    }

    public void InitAsTodayAndCompletedElement(RewardableItem reward, int dayIndex)
    {
        Init(reward, dayIndex);
        ShowTodayVisuals();
        ShowCollectedVisuals();
    }

    public void OnCollectButtonPressed()
    {
        var user = User.sharedInstance;
        // Stops here when there is no data, when today's bonus is already taken, or when a claim
        // is still out. The flag lives on the shared data and not on the tile, so it also holds
        // for tiles built while the reply is pending.
        if (user.loginBonusData is not { available: true, isBeingClaimed: false } bonus)
            return;
        bonus.isBeingClaimed = true;
        NetworkManager.sharedInstance.CheckInSignInBonus(error =>
        {
            // Cleared on failure as well as success, so the player can try again after an error.
            bonus.isBeingClaimed = false;
            if (error)
                return;
            bonus.available = false;
            // Raised together with clearing available, because the two are read as a pair to find
            // today's tile. Both must be set before Collected, whose listener rebuilds the tiles
            // from them.
            bonus.signInDays++;
            user.AddRewardableItem(_reward);
            QuestKit.OpenRewardsPopup([_reward]);
            Collected();
        });
    }

    private void SetRewardInfo(RewardableItem reward)
    {
        rewardAchetypeImage.Init(reward.GetArchetype());
        quantityText.Text = $"{reward.quantity}";
    }

    private void ShowDoneVisuals() => doneGO.Active = cover.Active = true;

    private void ShowTodayVisuals() => dayText.Text = "TODAY";

    /// <summary>
    /// Call this once per tile: the amount is moved by an offset from where it stands, so a second
    /// call would push it up by another 90.
    /// </summary>
    private void ShowCollectButton()
    {
        collectButton.Active = true;
        borderImage.Color = Palette.Cheese;

        // The button takes the amount's place, so the amount moves up onto the picture.
        quantityText.Owner.AnchoredPosition += new Vector2(0, 90);
        (quantityText.Color, quantityText.OutlineWidth) = (Color.White, 7);
    }

    private void ShowCollectedVisuals()
    {
        // Today's collected tile gets the same tick and cover as a past day, with the "Collected"
        // chip on top of that.
        ShowDoneVisuals();
        collectedAlreadyGO.Active = true;
    }
}
