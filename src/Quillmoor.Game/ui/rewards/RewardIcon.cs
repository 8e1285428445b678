/*
 * Draws one reward as a framed picture with a quantity and, on the card, a name. Both templates
 * build through Picture, which sets the image and quantity fields; the template that takes a size
 * makes no name label, so rewardNameText stays null there. Init must follow: it chooses the texts
 * and the sprite, and Show puts the sprite in the frame for the archetype.
 */
namespace Quillmoor.Game;

/// <summary>One reward: its picture, and optionally its name and quantity.</summary>
public class RewardIcon : Component
{
    public static readonly Vector2 CardSize = new(256, 328);

    protected Label? rewardNameText;
    protected Label? rewardQuantityText;
    protected Image rewardImage = null!;

    /// <summary>A card with the picture, the quantity and the name.</summary>
    public static RewardIcon Template() => Prefab.Of<RewardIcon>(icon =>
        Kit.Card(icon.Picture(208), Kit.Text(size: Kit.SmallText).Bold().Tall(84).As(out icon.rewardNameText))
            .Spaced(Kit.Gap / 2).Padded(new Insets(Kit.Gap / 2, Kit.Gap, Kit.Gap / 2, Kit.Gap / 2)).Sized(CardSize.X, CardSize.Y));

    /// <summary>The picture and the quantity alone.</summary>
    public static RewardIcon Template(float size) => Prefab.Of<RewardIcon>(icon => icon.Picture(size));

    public virtual void Init(RewardableItem? reward, bool alwaysShow)
    {
        // A null reward and one without an archetype both end here, with picture and quantity left
        // as they were.
        if (reward?.GetArchetype() is not { } archetype)
        {
            rewardNameText?.Text = LocalizationManager.Localize("Didn't Attract");
            return;
        }

        rewardQuantityText?.Text = $"{reward.quantity}";
        // Returns before the name is set, so the card shows the lock and the quantity but does not
        // give the name away.
        if (reward.isMysterticReward && !alwaysShow)
        {
            Show(AssetManager.GetAsset("lockIcon"), archetype);
            return;
        }

        // The suffix goes before the lookup, so a name such as "Brown Mouse" is localised under
        // the key "Brown".
        rewardNameText?.Text = LocalizationManager.Localize(archetype.displayName.Replace(" Mouse", ""));
        var sprite = reward switch
        {
            Mouse => archetype.GetSprite(),
            CatchHint => Art.Get("ui/hint"),
            _ => reward.GetSprite(),
        };
        Show(sprite, archetype);
    }

    /// <summary>
    /// The quantity text grows with the picture up to 56: the card's 208 would give 58.24 and is
    /// held at 56. Clamp throws if its lower bound is above its upper one, so Kit.SmallText must
    /// not exceed 56.
    /// </summary>
    protected SceneObject Picture(float size) => Kit.Group(
        Kit.Box(Palette.Sand).Sized(size).Clipped(Kit.Corner).Holding(Kit.Picture().As(out rewardImage)),
        Kit.OutlinedText(size: Math.Clamp(size * 0.28f, Kit.SmallText, 56)).At(Anchor.BottomRight, -4, -4).As(out rewardQuantityText))
            .Sized(size);

    private void Show(Sprite? sprite, Archetype archetype)
    {
        rewardImage.Sprite = sprite;
        ArchetypeImageElementZoom.Frame(rewardImage, archetype);
    }
}
