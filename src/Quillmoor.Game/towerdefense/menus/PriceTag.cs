namespace Quillmoor.Game.TD;

/// <summary>A price in match coins, red for as long as the player cannot pay it.</summary>
public sealed class PriceTag : Component
{
    private Label text = null!;
    private Box plate = null!;

    public int Price
    {
        get;
        set => text.Text = (field = value).ToString();
    }

    public static PriceTag Template(float textSize) => Prefab.Of<PriceTag>(tag =>
        Kit.Chip(Palette.Night, Kit.Icon("coin", textSize), Kit.LightText(size: textSize).Bold().OneLine().As(out tag.text))
            .Bordered(Palette.Ink, 3).Padded(Insets.Symmetric(12, 2)).Spaced(4).As(out tag.plate));

    protected override void OnLateFrame() => plate.Color = Price <= TD_User.sharedInstance.Coins ? Palette.Night : Palette.Danger;
}
