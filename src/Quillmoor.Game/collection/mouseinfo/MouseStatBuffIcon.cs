using Quillmoor.Game.TD;

namespace Quillmoor.Game;

/// <summary>One thing that a mouse does for a tower, with a badge for how much it helps or harms.</summary>
public sealed class MouseStatBuffIcon : Component
{
    /// <summary>The badges run from this far below 0 to this far above.</summary>
    private const int StrongestLevel = 3;

    private Image buffIcon = null!;
    private Image buffDebuffIcon = null!;

    public static MouseStatBuffIcon Template(float size) => Prefab.Of<MouseStatBuffIcon>(icon =>
        Kit.Picture().Sized(size).As(out icon.buffIcon).Holding(
            Kit.Picture().Sized(size * 0.55f).At(Anchor.BottomRight, size * 0.1f, -size * 0.06f).As(out icon.buffDebuffIcon)));

    /// <summary>Adds the buff's own icon, if it has one, and then one for each statistic that it changes.</summary>
    public static void AddAll(SceneObject container, CollectableMouseBuff buff, float size)
    {
        if (buff.icon is not null)
            container.Instantiate(Template(size)).Init(buff.icon);
        foreach (var statBuff in buff.statBuffs)
            container.Instantiate(Template(size)).Init(statBuff);
    }

    public void Init(Sprite baseSprite)
    {
        buffIcon.Sprite = baseSprite;
        buffDebuffIcon.Enabled = false;
    }

    public void Init(StatBuff statBuff)
    {
        SetBuffIcon(statBuff);
        SetBuffDebuffIcon(statBuff);
    }

    public void SetBuffIcon(StatBuff statBuff) => buffIcon.Sprite = statBuff.statIcon;

    public void SetBuffDebuffIcon(StatBuff statBuff)
    {
        int level = statBuff.buffOrDebuff;
        if (Math.Abs(level) > StrongestLevel)
            return;

        buffDebuffIcon.Enabled = level != 0;
        buffDebuffIcon.Sprite = level == 0 ? null : Art.Get($"collection/{(level > 0 ? "buff" : "debuff")}{Math.Abs(level)}");
    }
}
