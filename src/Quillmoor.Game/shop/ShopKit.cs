namespace Quillmoor.Game;

/// <summary>The pieces that the shop's cards and popups share.</summary>
internal static class ShopKit
{
    public const float CardSpacing = 10;

    /// <summary>The side of the square picture on a card.</summary>
    public const float CardPicture = 305;

    public static readonly Vector2 CardSize = new(337, 506);

    /// <summary>A card with a picture, a name and a price tag. Pressing any of them presses the card.</summary>
    public static SceneObject Card(SceneObject picture, out Label name, SceneObject priceTag, Action onPress) =>
        Kit.Card(picture, Kit.Text(size: 36).Bold().Flexible().As(out name), priceTag)
            .Spaced(2).Padded(Kit.Gap).Sized(CardSize.X, CardSize.Y).Pressable(onPress);

    public static SceneObject PriceTag(params IEnumerable<SceneObject> content) =>
        Kit.Box(Palette.Confirm, 20).Bordered(Palette.Ink, 4).Set<Box>(box => box.Lip = 7)
            .InRow(content).Spaced(Kit.Gap / 2).Padded(new Insets(Kit.Gap, 0, Kit.Gap, 6)).Tall(76).Named("PriceTag");

    public static SceneObject PriceText(out Label price) => Kit.Text(size: 44).Bold().OneLine().Colored(Color.White).As(out price);

    /// <summary>A square of night sky with a glow behind the picture, for what is sold for gems or money.</summary>
    public static SceneObject Showcase(float size, SceneObject picture) => Kit.Box(Palette.Dusk).Sized(size).Clipped(Kit.Corner).Holding(
        Kit.Icon("rays", size * 1.6f).At(Anchor.Center),
        picture.Sized(size * 0.9f).At(Anchor.Center));

    /// <summary>The squire who would be hired next; a full company shows the guild's sign.</summary>
    public static Sprite? SquireSprite(int owned) => Art.Get(owned < Squire.MAX_NUM_SQUIRES ? $"squires/squire{owned}-0" : "ui/squire");

    /// <summary>The main button of a popup that sells one thing for gems.</summary>
    public static SceneObject GemButton(Action onPress, out Label price) => Kit.Button("", onPress, icon: "gem").As(out price).Named("Buy");

    /// <summary>Opens the popup of a card that has been pressed.</summary>
    public static T? OpenFromCard<T>(bool skipTutorialCheck) where T : FullScreenPopup
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        return FullScreenPopupManager.sharedInstance.InstantiatePopup<T>(skipTutorialCheck);
    }

    /// <summary>Below its XP a cheese is locked, unless it is one that blueprints unlock and the player holds them.</summary>
    public static bool IsLocked(CheeseArchetype cheese) =>
        User.sharedInstance.xp < cheese.xpRequired && !(cheese.blueprintsRequired && HasBlueprints(cheese));

    public static bool IsLocked(TrapArchetype trap) => User.sharedInstance.xp < trap.xpRequired;

    private static bool HasBlueprints(CheeseArchetype cheese) =>
        User.sharedInstance.blueprints.Exists(held => held.archetype is CheeseArchetype plan && plan.type == cheese.type);
}
