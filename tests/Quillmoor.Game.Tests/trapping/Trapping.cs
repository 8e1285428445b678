using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

/// <summary>Steps and arrangements that the trapping tests share.</summary>
internal static class Trapping
{
    public const int NoviceTrap = 0;
    public const int TeacupTrap = 1;
    public const int Cheddar = 11;
    public const int Colby = 14;

    /// <summary>A little more than a Novice Trap waits between activations.</summary>
    public static readonly TimeSpan OneActivation = TimeSpan.FromSeconds(47);

    /// <summary>On the map, with a Novice Trap of ten Cheddar in each of the first slots.</summary>
    public static Player WithTraps(int count, Action<AccountEditor>? arrange = null) => Player.AfterOnboarding(account =>
    {
        account.Trap(NoviceTrap).Trap(TeacupTrap).Cheese(Cheddar, 30).Cheese(Colby, 12);
        for (int slot = 0; slot < count; slot++)
            account.DeployTrap(slot, NoviceTrap, Cheddar, 10, Place.At(GeoPoint.TutorialIsland.Offset(60 * slot, 0)));
        arrange?.Invoke(account);
    }).Tap("Map");

    extension(Player player)
    {
        public Player LoadCheese(string name, int amount) =>
            player.Tap("CheeseButton").Tap($"CheeseArchetypeSelector/{name}").Tap("Set").SlideTo(amount).Tap("CheeseSetupPopup/Use");

        public Player SlideTo(int amount)
        {
            var slider = player.Find<CheeseAmountPopup>().cheeseQuanitySlider;
            float fraction = slider.Max > slider.Min ? (amount - slider.Min) / (slider.Max - slider.Min) : 0;
            return player.Click(slider.Track!.ScreenRect.PointAt(new Vector2(fraction, 0.5f)));
        }

        public Player CloseTrapScreen() => player.Tap("Place/Close");

        public Player DropSquire(int squire, Vector2 at) => player.Drag(player.Locate($"Squire{squire}"), at);
    }
}
