/*
 * Walks an enemy along a grid path, reports its arrival at the end, and fades it out if it dies on
 * the way. OnCreate fetches the pather and the steerer, so it has to run before Init, which puts
 * the unit on its path. Each frame a living unit first works out its speed change from its status
 * effects, then moves, picks its facing, sorts itself and paces its animation. Only the body
 * turns; the sprite is merely mirrored.
 */
namespace Quillmoor.Game.TD;

/// <summary>An enemy that walks a path. It moves where its body faces and turns at a limited rate, so it walks in arcs.</summary>
public sealed class GroundAI : TDAI
{
    /// <summary>Degrees turned for each unit walked.</summary>
    private const float TurnPerDistance = 166.66f;

    /// <summary>World units per second.</summary>
    public float moveSpeed;

    /// <summary>This frame's change of speed; status effects lower it.</summary>
    public float moveSpeedModifier;
    public float minMoveSpeed = 0.2f;
    public float minAnimationSpeedMultiplier = 0.2f;

    /// <summary>Seconds over which a dead unit fades.</summary>
    public float destroyDelay = 0.7f;

    /// <summary>The part that turns; its right axis is the walking direction.</summary>
    public SceneObject body = null!;
    public SceneObject footstepPoint = null!;
    public SceneObject? healthBarAnchor;
    public WalkAnimator animator = null!;

    private AISteerer steering = null!;
    private IReadOnlyList<Vector2> points = [];
    private bool reachedPath;
    private float elapsedDestroy;
    private int lastPathWaypoint;

    public AIPather pathing { get; private set; } = null!;

    public float MoveSpeed
    {
        get => moveSpeed + moveSpeedModifier;
        set
        {
            moveSpeed = value;
            // The turn rate follows the base speed alone, so arcs keep their size at any base
            // speed, while a slowed unit turns more tightly. A speed of 1.5 gives about 250
            // degrees a second. The steerer is null until OnCreate.
            steering?.rotationSpeed = value * TurnPerDistance;
        }
    }

    public void Init(GridPath path)
    {
        Init();
        points = path.Points;
        lastPathWaypoint = 0;
        elapsedDestroy = 0;
        Owner.WorldPosition = points[0];
        reachedPath = Plane2D.AreSame(points[0], points[^1]);
        body.Rotation = points.Count > 1 ? Plane2D.Angle(points[1] - points[0]) : 0;
        // InitSprite reads the pather's current waypoint, so the pather needs the new path first.
        pathing.Init(path);
        BottomWorldspaceUI.Instance.Owner.Instantiate(TDUI_UnitHealthBar.Template()).Init(this);
        InitSprite();
        UpdateSortingOrder();
    }

    /// <summary>
    /// Call it after Init, which would otherwise overwrite the facing and the waypoint taken over
    /// here.
    /// </summary>
    public void SpawnFromOtherUnit(GroundAI other)
    {
        Face(-other.MainSpriteRenderer.Owner.Scale.X);
        lastPathWaypoint = Math.Max(other.lastPathWaypoint - 1, 0);
    }

    public override Vector2 GetHealthBarAnchorPosition() => (healthBarAnchor ?? Owner).WorldPosition;

    protected override void OnCreate()
    {
        pathing = Owner.Require<AIPather>();
        steering = Owner.Require<AISteerer>().Init(body);
        // Assigning the speed to itself matters: the setter hands the turn rate to the steerer
        // just fetched.
        MoveSpeed = moveSpeed;
    }

    protected override void OnFrame()
    {
        if (IsDead)
        {
            DelayDestroy();
            return;
        }

        // Effects contribute anew each frame; without the reset their shares would pile up.
        ResetStatModifiers();
        UpdateStatusEffects();
        if (Application.DeveloperMode && Input.WentDown(Key.A))
        {
            ApplyHit(EditorUtils.GetHitEffect(10));
        }

        // One that has just burnt to death must not arrive as well.
        if (!IsDead && points.Count > 0)
        {
            Move();
            UpdateSprite();
            UpdateSortingOrder();
            UpdateAnimator();
        }
    }

    protected override void Move()
    {
        if (pathing.GetTargetPathPosition(out var target, out _))
        {
            body.Rotation = steering.GetSteeredRotation(target);
            // Comes to MoveSpeed, but no less than minMoveSpeed: a speed of 1 with a modifier of
            // -0.9 gives 0.1, which is raised to 0.2.
            var speed = MathF.Max(MathF.Min(MoveSpeed, moveSpeed + MathF.Abs(moveSpeedModifier)), minMoveSpeed);
            Owner.WorldPosition += body.Heading * (speed * Time.Delta);
        }
        else if (!reachedPath)
        {
            body.Rotation = steering.GetSteeredRotation(points[^1]);
            // The last stretch heads straight for the end point whatever way the body faces, so
            // the unit cannot circle it. The step is held at zero or more, without the minimum
            // speed used above.
            Owner.WorldPosition = Plane2D.MoveTowards(Position, points[^1], MathF.Max(MoveSpeed * Time.Delta, 0));
            reachedPath = Plane2D.AreSame(Position, points[^1]);
            if (reachedPath)
            {
                ReachedEnd();
            }
        }
    }

    protected override void UnitDied()
    {
        base.UnitDied();
        // It stays zero, since OnFrame returns before UpdateAnimator once the unit is dead.
        animator.speedModifier = 0;
    }

    private void ResetStatModifiers() => moveSpeedModifier = 0;

    private void UpdateStatusEffects()
    {
        for (var i = 0; i < statusEffects.Count; i++)
        {
            var before = statusEffects.Count;
            statusEffects[i].Tick();
            // An effect that expires in its tick leaves the list, and the next one slides into its
            // place. If the first of three goes, i drops to -1 and the loop resumes at 0.
            i -= before - statusEffects.Count;
        }
    }

    private void InitSprite()
    {
        // At least 1, because FaceNextTurn also reads the point before.
        var first = Math.Clamp(pathing.currentWaypoint, 1, points.Count);
        FaceNextTurn(first, first + 3);
    }

    private void UpdateSprite()
    {
        var heading = body.Heading;
        // Within about 17 degrees of straight up or down, the heading is too weak a guide and the
        // path ahead decides.
        if (MathF.Abs(heading.X) > 0.3f)
        {
            Face(heading.X);
        }
        else
        {
            LookDownPathToDetermineDirectionToFace();
        }
    }

    private void LookDownPathToDetermineDirectionToFace()
    {
        // Looks again only when the pather is two waypoints past the last look: after a look at 2,
        // the next comes at 4.
        if (lastPathWaypoint < pathing.currentWaypoint - 1)
        {
            FaceNextTurn(pathing.currentWaypoint, points.Count);
            lastPathWaypoint = pathing.currentWaypoint;
        }
    }

    private void FaceNextTurn(int from, int before)
    {
        for (var i = from; i < Math.Min(before, points.Count - 1); i++)
        {
            var onward = points[i + 1] - points[i];
            // With steps one unit long, going straight on gives 1 and a right-angled turn gives 0.
            if (Vector2.Dot(points[i] - points[i - 1], onward) < 0.9f)
            {
                Face(onward.X);
                return;
            }
        }
    }

    /// <summary>The art faces left, so facing right mirrors it.</summary>
    private void Face(float towardsX)
    {
        if (towardsX != 0)
        {
            var sprite = MainSpriteRenderer.Owner;
            sprite.Scale = sprite.Scale with { X = MathF.CopySign(sprite.Scale.X, -towardsX) };
        }
    }

    private void UpdateSortingOrder() => MainSpriteRenderer.SortingOrder = TDLayers.Standing(Position.Y);

    /// <summary>
    /// Half the modifier counts, so the legs slow less than the walk: 1 with -0.6 moves at 0.4 but
    /// animates at 0.7.
    /// </summary>
    private void UpdateAnimator() => animator.speedModifier = MathF.Max(moveSpeed + 0.5f * moveSpeedModifier, minAnimationSpeedMultiplier);

    private void DelayDestroy()
    {
        elapsedDestroy += Time.Delta;
        MainSpriteRenderer.Alpha = 1 - elapsedDestroy / destroyDelay;
        if (elapsedDestroy >= destroyDelay)
        {
            DestroyUnit();
        }
    }
}
