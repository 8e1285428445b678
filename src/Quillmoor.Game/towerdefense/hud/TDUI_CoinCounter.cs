/*
 * Keeps a label equal to the user's coins and spawns a sinking notice for each gain or loss.
 * OnStart waits until the user is initialized; the handler then writes the present amount and
 * subscribes to later changes. The total and the notices arrive by separate events, and neither is
 * worked out from the other.
 */
namespace Quillmoor.Game.TD;

/// <summary>The match's coins, with a notice for each change.</summary>
public sealed class TDUI_CoinCounter : Component
{
    private static readonly ObjectTemplate coinsAddedPopup = CoinNotice.Template("CoinsAdded", Palette.Highlight);
    private static readonly ObjectTemplate coinsRemovedPopup = CoinNotice.Template("CoinsRemoved", Color.Rgb(0xFF8A73));

    private Label coinsText = null!;
    private SceneObject miniPopupAnchor = null!;

    public static TDUI_CoinCounter Template() => Prefab.Of<TDUI_CoinCounter>(counter =>
        TDUI.Counter("ui/coin", 1, out counter.coinsText).Holding(Kit.Group().At(Anchor.Bottom, 40, -24).As(out counter.miniPopupAnchor)));

    public void OnTDUserInitialized()
    {
        var user = TD_User.sharedInstance;
        // Written directly once, because the event reports only what happens after the
        // subscription.
        SetCoins(user.Coins);
        user.CoinsUpdated += SetCoins;
        user.OnCoinsAddedFeedback += OnCoinsAddedFeedback;
        user.OnCoinsRemovedFeedback += OnCoinsRemovedFeedback;
    }

    public void SetCoins(int coins) => coinsText.Text = coins.ToString();

    public void OnCoinsAddedFeedback(int amount) => Notify(coinsAddedPopup, "+", amount);

    /// <summary>
    /// Expects the size of the loss as a positive number: 5 is shown as "-5".
    /// </summary>
    public void OnCoinsRemovedFeedback(int amount) => Notify(coinsRemovedPopup, "-", amount);

    protected override void OnStart() => TD_User.WhenInitialized(OnTDUserInitialized);

    private void Notify(ObjectTemplate template, string sign, int amount)
    {
        // A change of zero would otherwise float a meaningless "+0" or "-0".
        if (amount != 0)
        {
            PoolManager.Instance.Spawn<CoinNotice>(template, default).Show(miniPopupAnchor, sign + amount);
        }
    }
}
