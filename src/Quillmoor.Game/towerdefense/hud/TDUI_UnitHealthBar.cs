namespace Quillmoor.Game.TD;

/// <summary>The bar above a wounded enemy.</summary>
public sealed class TDUI_UnitHealthBar : Component
{
    /// <summary>Seconds over which it fades after the unit's death.</summary>
    public float destroyDelay = 0.3f;

    private Box barBG = null!;
    private Box barFill = null!;
    private TDUnit owner = null!;
    private float elapsedDestroy;
    private bool startedDestroy;

    public static TDUI_UnitHealthBar Template() => Prefab.Of<TDUI_UnitHealthBar>(bar =>
        Strip(66, 13).As(out bar.barBG).Holding(Strip(60, 7).At(Anchor.Left, 3).As(out bar.barFill)));

    public void Init(TDUnit unit)
    {
        owner = unit;
        unit.OnUnitDied += OnOwnerDied;
        unit.OnDestroyed += OnOwnerDestroyed;
        UpdateHealthBar();
    }

    public void UpdateHealthBar()
    {
        var share = owner.health / owner.maxHealth;
        barBG.Enabled = barFill.Enabled = share < 1;
        if (share < 1)
        {
            // Scaled and placed directly: a change of size would have the canvas lay all its bars out again.
            Owner.AnchoredPosition = owner.GetHealthBarAnchorPosition() * WorldArt.CanvasUnitsPerCell;
            barFill.Owner.Scale = new Vector2(share, 1);
            barFill.Color = Color.Rgb(share > 0.6f ? 0x7BE05Au : share > 0.3f ? 0xFFD23Fu : 0xFF5A47u).WithAlpha(barFill.Alpha);
        }
    }

    public void OnOwnerDied(TDUnit unit) => startedDestroy = true;

    public void OnOwnerDestroyed(TDUnit unit) => Owner.Destroy();

    public void DelayDestroy()
    {
        elapsedDestroy += Time.Delta;
        barBG.Alpha = barFill.Alpha = 1 - elapsedDestroy / destroyDelay;
        if (elapsedDestroy >= destroyDelay)
        {
            Owner.Destroy();
        }
    }

    protected override void OnLateFrame()
    {
        UpdateHealthBar();
        if (startedDestroy)
        {
            DelayDestroy();
        }
    }

    protected override void OnDestroy()
    {
        owner.OnUnitDied -= OnOwnerDied;
        owner.OnDestroyed -= OnOwnerDestroyed;
    }

    // The bars rise above their canvas, since in a crowd the sprites would hide them.
    private static SceneObject Strip(float width, float height) =>
        Kit.Box(Palette.Ink, 0).Sized(width, height).Set<Box>(box => box.SortingOrder = TDLayers.HealthBars - TDLayers.Ranges);
}
