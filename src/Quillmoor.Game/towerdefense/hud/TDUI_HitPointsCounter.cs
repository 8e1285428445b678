/*
 * Shows the user's health and makes its plate jump and flash on each update. The first value is
 * written without the effect once the user is initialized; later ones come through HealthUpdated
 * and get it whether the health fell or rose.
 */
namespace Quillmoor.Game.TD;

/// <summary>The player's health.</summary>
public sealed class TDUI_HitPointsCounter : Component
{
    private Label hitPointsText = null!;

    public static TDUI_HitPointsCounter Template() =>
        Prefab.Of<TDUI_HitPointsCounter>(counter => TDUI.Counter("ui/heart", 0.8f, out counter.hitPointsText));

    public void OnTDUserInitialized()
    {
        SetHealth(TD_User.sharedInstance.Health);
        TD_User.sharedInstance.HealthUpdated += OnUserHealthUpdated;
    }

    public void SetHealth(int health) => hitPointsText.Text = health.ToString();

    public void OnUserHealthUpdated(int health)
    {
        SetHealth(health);
        // Completes a punch still under way, so that a second hit in quick succession starts from
        // the resting scale and not from a swollen one.
        Owner.KillTweens(complete: true);
        Owner.TweenPunch(0.2f, 0.4f).Unscaled();
        Owner.Require<Box>().Color = Palette.Danger;
        Owner.Require<Box>().TweenColor(Palette.Night, 0.6f).Unscaled();
    }

    protected override void OnStart() => TD_User.WhenInitialized(OnTDUserInitialized);
}
