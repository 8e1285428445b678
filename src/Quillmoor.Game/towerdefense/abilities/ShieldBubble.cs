/*
 * Scales down the damage of hits on units within a radius. OnFrame periodically calls
 * UpdateShieldRecipients, which releases units that left and subscribes to the hits of newcomers.
 * The isShielded flag on each unit is shared between bubbles, so whoever sets it must also clear
 * it, and ReleaseAllBut does so together with the unsubscribing.
 */
namespace Quillmoor.Game.TD;

/// <summary>Softens the hits on the units around its carrier. A unit is covered by one bubble at a time.</summary>
public sealed class ShieldBubble : UnitAbility
{
    private const int MaxUnits = 32;

    /// <summary>The factor on the damage of each hit.</summary>
    public float damageReduction;
    public float bubbleRadius;
    public int shieldMask = TDLayers.Enemy;

    /// <summary>Seconds between two looks at who is inside.</summary>
    public float updateRate = 0.25f;

    /// <summary>A picture of radius 1.</summary>
    public ObjectTemplate? bubbleVisual;

    private readonly Collider[] hitResults = new Collider[MaxUnits];
    private readonly List<Collider> inside = new(MaxUnits);
    private readonly List<TDAI> shieldedUnits = new(MaxUnits);
    private float elapsedUpdate;

    /// <summary>
    /// The factor is what gets through: 0.25 turns 40 damage into 10.
    /// </summary>
    public void OnTookHit(HitEffectData hit) => hit.damage *= damageReduction;

    public void UpdateShieldRecipients()
    {
        // The buffer is reused, so only the returned count of entries is current; at most 32
        // colliders fit.
        var found = hitResults.AsSpan(0, Physics.OverlapCircle(owner.Position, bubbleRadius, shieldMask, hitResults));
        ReleaseAllBut(found);
        foreach (var collider in found)
        {
            // Colliders from the previous look are skipped, and a unit already covered is left to
            // its bubble.
            if (!inside.Contains(collider) && TDAI.Behind(collider) is { isShielded: false } unit)
            {
                unit.isShielded = true;
                unit.OnUnitTookHit += OnTookHit;
                shieldedUnits.Add(unit);
            }
        }

        inside.Clear();
        inside.AddRange(found);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bubbleVisual is not null)
        {
            // The picture is sized once, so bubbleRadius must be set by now.
            Owner.Instantiate(bubbleVisual.Build().Scaled(bubbleRadius));
        }
    }

    protected override void OnFrame()
    {
        elapsedUpdate += Time.Delta;
        if (elapsedUpdate > updateRate)
        {
            elapsedUpdate = 0;
            UpdateShieldRecipients();
        }
    }

    /// <summary>
    /// An empty set releases every unit; otherwise they would stay flagged and tied to a destroyed
    /// bubble.
    /// </summary>
    protected override void OnDestroy() => ReleaseAllBut([]);

    private void ReleaseAllBut(ReadOnlySpan<Collider> staying)
    {
        // Runs backwards so that RemoveAt does not shift entries yet to be visited.
        for (var i = shieldedUnits.Count - 1; i >= 0; i--)
        {
            var unit = shieldedUnits[i];
            if (!staying.Contains(unit.hitCollider))
            {
                unit.isShielded = false;
                unit.OnUnitTookHit -= OnTookHit;
                shieldedUnits.RemoveAt(i);
            }
        }
    }
}
