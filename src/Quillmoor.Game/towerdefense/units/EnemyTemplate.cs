/*
 * Describes a kind of enemy and builds its scene object. Build creates the GroundAI unit with its
 * numbers, hangs the picture, body, feet and head below the root, and lastly adds the abilities
 * that the optional settings call for. FindFault names the first setting that would make the enemy
 * unusable, or returns null.
 */
namespace Quillmoor.Game.TD;

/// <summary>A kind of enemy. Its walk cycle is the art "enemies/name-0" onwards, facing left.</summary>
public sealed class EnemyTemplate : ObjectTemplate
{
    /// <summary>
    /// An enemy of size 2 gets a hit circle with a radius of 0.6.
    /// </summary>
    private const float HitRadiusPerSize = 0.3f;

    private static readonly ObjectTemplate Bubble = Of("Bubble", () => WorldArt.Picture("effects/bubble", 2, TDLayers.Shots - 1));

    /// <summary>Cells across.</summary>
    public float size;
    public float maxHealth;

    /// <summary>Cells per second.</summary>
    public float moveSpeed;
    public int coinReward = 1;
    public int playerHitPointsDamage = 1;
    public List<EnemyTemplate> splitsInto = [];
    public Shield? shield;
    public Regeneration? regeneration;
    public bool immuneToBurning;

    /// <summary>
    /// Loaded at first use and then kept, so the name has to be set before anything reads this.
    /// </summary>
    private Sprite[] Frames => field ??= WorldArt.Frames($"towerdefense/enemies/{name}");

    /// <summary>
    /// An enemy without a shield passes the bubbleRadius check, since the pattern doesn't match
    /// null. The pictures come last, so they aren't loaded for a template whose numbers are already
    /// wrong.
    /// </summary>
    public string? FindFault() => this switch
    {
        not { size: > 0, maxHealth: > 0, moveSpeed: > 0 } => "Its size, maxHealth and moveSpeed must be above 0.",
        { shield.bubbleRadius: <= 0 } => "Its bubbleRadius must be above 0.",
        { Frames: [] } => "It has no pictures.",
        _ => null,
    };

    public override SceneObject Build()
    {
        var unit = new GroundAI
        {
            maxHealth = maxHealth,
            moveSpeed = moveSpeed,
            coinReward = coinReward,
            playerHitPointsDamage = playerHitPointsDamage,
        };
        // The offsets grow with the size: at size 2 the picture sits 0.3 above the root, the feet
        // 0.36 below it and the head 1.2 above. The pathVariance of 0.14 is below the pather's
        // default waypoint threshold of 0.5, so its Init doesn't reduce it.
        var root = new SceneObject(name)
            .With(unit).With(new AIPather { pathVariance = 0.14f }).With(new AISteerer())
            .With(out unit.animator, new WalkAnimator(unit, Frames))
            .Holding(
                WorldArt.Picture(Frames[0], size, 0).Placed(0, 0.15f * size),
                new SceneObject("Body").As(out unit.body)
                    .With(out unit.hitCollider, new Collider { Radius = HitRadiusPerSize * size, Layer = TDLayers.Enemy }),
                new SceneObject("Feet").Placed(0, -0.18f * size).As(out unit.footstepPoint),
                new SceneObject("Head").Placed(0, 0.6f * size).As(out unit.healthBarAnchor));
        // The picture must remain the first child, because the renderer that status effects tint
        // is taken from there.
        unit.MainSpriteRenderer = root.Children[0].Get<Image>()!;
        foreach (var ability in Abilities())
        {
            // Abilities join last, when the unit already has its body, collider and renderer.
            root.Add(ability);
        }

        return root;
    }

    /// <summary>
    /// Yields new components on each call, so enemies built from one template share no ability
    /// state. An enemy may have several abilities at once, or none.
    /// </summary>
    private IEnumerable<UnitAbility> Abilities()
    {
        if (splitsInto.Count > 0)
        {
            yield return new OnDeathSplitter { splitUnits = splitsInto };
        }

        if (shield is not null)
        {
            yield return new ShieldBubble
            {
                damageReduction = shield.damageReduction,
                bubbleRadius = shield.bubbleRadius,
                bubbleVisual = Bubble,
            };
        }

        if (regeneration is not null)
        {
            yield return new HealthRegenerator
            {
                regenerationRate = regeneration.regenerationRate,
                regenerationDelay = regeneration.regenerationDelay,
            };
        }

        if (immuneToBurning)
        {
            yield return new BurningImmunity();
        }
    }

    public sealed record Shield(float damageReduction, float bubbleRadius);

    public sealed record Regeneration(float regenerationRate, float regenerationDelay);
}
