/*
 * Keeps pointers on a frame around the map for markers that are out of view. MeasurePointerBounds
 * must run first, because it sets the bounds and corner bearings that the other steps read. Then,
 * in each late frame, RefreshMarkerPointerDesiredPositions hides or aims the pointers, and
 * RefreshMarkerPointerPositions pushes crowded ones apart along the frame and moves them towards
 * the result. The pushing changes only desired positions, measured from the frame's centre with y
 * upwards, so a shown pointer starts each frame afresh from its marker's bearing.
 */
using static Quillmoor.Game.MapMarkerPointer;

namespace Quillmoor.Game;

// Where the edge pointers stand: on a frame around the map, towards their markers, and apart from each other.
public sealed partial class MapMarkerContainer
{
    public const float MINIMUM_MARKER_SEPARATION = 13.5f * MapView.UnitsPerWorldUnit;

    private const float LEAST_STEP = 0.01f * MapView.UnitsPerWorldUnit;
    private const int MAX_SEPARATION_PASSES = 100;
    private const float GLIDE_PER_FRAME = 0.2f;

    /// <summary>The area in which a marker counts as visible.</summary>
    private static readonly Insets markerBoundsInScreenSpace = new(0, MapLayer.TopBarBottom, 0, MapLayer.TrapBarTop - 60);

    /// <summary>The frame on which pointers stand, clear of everything that lies over the map.</summary>
    private static readonly Insets markerPointerBoundsInScreenSpace =
        new(MapLayer.SideWidth + 64, MapLayer.HornBottom + 64, MapLayer.SideWidth + 64, MapLayer.TrapBarTop + 96);

    private Rect markerBounds;
    private Rect markerPointerBounds;
    private Rect originCenteredPointerBounds;
    private float[] pointerBoundCornerAngles = [];

    /// <summary>Clockwise from the top right, so that each side runs from the corner of its own index to the next.</summary>
    private Vector2[] Corners =>
        [.. new[] { Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopLeft }.Select(originCenteredPointerBounds.PointAt)];

    public void RefreshMarkerPointerDesiredPositions()
    {
        // Until OnStart has measured the frame there are no corner bearings, and looking for a
        // side would index an empty array.
        if (!instantiated)
            return;

        foreach (var pointer in mapMarkerPointers)
        {
            bool wasShown = pointer.Owner.Active;
            pointer.Owner.Active = pointer.mapMarker.IsAlive() && !markerBounds.Contains(pointer.mapMarker.Owner.LocalPosition);
            if (!pointer.Owner.Active)
                continue;

            SetPointerDesiredPosition(pointer);
            // A pointer that has just appeared is put in place at once, or it would glide in from
            // where it last stood.
            if (!wasShown)
                pointer.Owner.LocalPosition = TargetOf(pointer);
        }
    }

    public void RefreshMarkerPointerPositions(bool instant)
    {
        int passes = 0;
        // Pushing one pair apart can crowd another, so passes repeat until one finds no close
        // pair, with a limit for a frame too crowded to settle.
        while (passes < MAX_SEPARATION_PASSES && RunSeparationPass())
            passes++;

        foreach (var pointer in mapMarkerPointers)
        {
            pointer.separationDirection = CircularDirection.NONE;
            // Without instant, this covers a fifth of the remaining way each time: 100 units off
            // becomes 80, then 64.
            pointer.Owner.LocalPosition = Vector2.Lerp(pointer.Owner.LocalPosition, TargetOf(pointer), instant ? 1 : GLIDE_PER_FRAME);
        }
    }

    /// <summary>Where the line from the frame's centre to the marker leaves the frame.</summary>
    public void SetPointerDesiredPosition(MapMarkerPointer pointer)
    {
        SetBoundingBoxIntersectionSide(pointer);
        var towards = pointer.mapMarker!.Owner.LocalPosition - markerPointerBounds.Center;
        var corner = Corners[(int)pointer.boundingBoxIntersectionSide];
        bool upright = pointer.boundingBoxIntersectionSide is BoxEdge.RIGHT or BoxEdge.LEFT;
        // Scales the direction until it meets the side. With a frame 200 wide and 400 high and a
        // marker at (300, 150) from its centre, the side is RIGHT, corner.X is 100 and Y becomes
        // 150 / 300 * 100 = 50.
        pointer.originCenteredDesiredPositionInXYSpace =
            upright ? corner with { Y = towards.Y / towards.X * corner.X } : corner with { X = towards.X / towards.Y * corner.Y };
    }

    /// <summary>A marker exactly on a corner's bearing keeps the side that its pointer had.</summary>
    public void SetBoundingBoxIntersectionSide(MapMarkerPointer pointer)
    {
        float angle = pointer.angleToMarker = GetAngleToMarker(pointer.mapMarker!);
        for (int side = 0; side < 4; side++)
        {
            var (from, to) = (pointerBoundCornerAngles[side], pointerBoundCornerAngles[(side + 1) % 4]);
            // The top side runs through north, so its first bearing is larger than its second. In
            // a frame 200 wide and 400 high it runs from about 333 to 27, and both 350 and 10 must
            // count as inside.
            if (from <= to ? angle > from && angle < to : angle > from || angle < to)
                pointer.boundingBoxIntersectionSide = (BoxEdge)side;
        }
    }

    public float GetAngleToMarker(MapMarker mapMarker) => BearingOf(mapMarker.Owner.LocalPosition - markerPointerBounds.Center);

    public void GetAnglesToPointerBoundCorners() => pointerBoundCornerAngles = Array.ConvertAll(Corners, BearingOf);

    /// <summary>
    /// Pushes two close pointers apart along the frame. If either was already pushed one way, both
    /// take that way and only the leading one moves, so that a row is shoved along and not back and
    /// forth. Otherwise they part in opposite directions, each by half the move.
    /// </summary>
    public void SeparateMapMarkerPointers(MapMarkerPointer pointer0, MapMarkerPointer pointer1)
    {
        // With 10 units missing the move is 11, or 16.5 when the two stand on different sides,
        // where travel around a corner opens the straight distance more slowly.
        float move = (MINIMUM_MARKER_SEPARATION - DistanceBetween(pointer0, pointer1)) * 1.1f;
        if (pointer0.boundingBoxIntersectionSide != pointer1.boundingBoxIntersectionSide)
            move *= 1.5f;

        bool Either(CircularDirection direction) => pointer0.separationDirection == direction || pointer1.separationDirection == direction;
        // Opposite directions have met, so all are forgotten and this pair starts afresh. Either
        // reads the fields anew at each call, which is why the last branch below is then taken.
        if (Either(CircularDirection.CLOCKWISE) && Either(CircularDirection.COUNTER_COCKWISE))
            mapMarkerPointers.ForEach(pointer => pointer.separationDirection = CircularDirection.NONE);

        // The pointer with the larger bearing is ahead. On a tie it is pointer1, so even two at
        // the same spot are parted.
        var (behind, ahead) = pointer0.angleToPointer > pointer1.angleToPointer ? (pointer1, pointer0) : (pointer0, pointer1);
        if (Either(CircularDirection.CLOCKWISE))
        {
            behind.separationDirection = ahead.separationDirection = CircularDirection.CLOCKWISE;
            BoundedAdjustDesiredPointerPosition(ahead, move);
        }
        else if (Either(CircularDirection.COUNTER_COCKWISE))
        {
            behind.separationDirection = ahead.separationDirection = CircularDirection.COUNTER_COCKWISE;
            BoundedAdjustDesiredPointerPosition(behind, move);
        }
        else
        {
            (behind.separationDirection, ahead.separationDirection) = (CircularDirection.COUNTER_COCKWISE, CircularDirection.CLOCKWISE);
            BoundedAdjustDesiredPointerPosition(behind, move / 2);
            BoundedAdjustDesiredPointerPosition(ahead, move / 2);
        }
    }

    /// <summary>Moves a pointer along the frame in its direction, turning the corner if it comes to one.</summary>
    public void BoundedAdjustDesiredPointerPosition(MapMarkerPointer pointer, float moveBy)
    {
        // Keeps a tiny shortfall from using up the passes in steps too small to matter.
        float step = Math.Max(LEAST_STEP, moveBy);
        int side = (int)pointer.boundingBoxIntersectionSide;
        int turn = pointer.separationDirection == CircularDirection.CLOCKWISE ? 1 : -1;
        var corner = Corners[turn > 0 ? (side + 1) % 4 : side];
        var position = pointer.originCenteredDesiredPositionInXYSpace + ClockwiseAlong(side) * turn * step;
        // The dot product turns positive once the position lies past the corner in the direction
        // of travel.
        if (Vector2.Dot(position - corner, ClockwiseAlong(side) * turn) > 0)
        {
            // Adding 4 keeps the index from going negative: counterclockwise from RIGHT, (0 - 1 +
            // 4) % 4 is 3, which is TOP.
            side = (side + turn + 4) % 4;
            // Measured from the corner, not from the overshoot, and capped at the minimum
            // separation.
            position = corner + ClockwiseAlong(side) * turn * Math.Min(step * MathF.Sqrt(2), MINIMUM_MARKER_SEPARATION);
        }

        (pointer.boundingBoxIntersectionSide, pointer.originCenteredDesiredPositionInXYSpace) = ((BoxEdge)side, position);
    }

    private static Vector2 ClockwiseAlong(int side) => (BoxEdge)side switch
    {
        BoxEdge.RIGHT => -Vector2.UnitY,
        BoxEdge.BOTTOM => -Vector2.UnitX,
        BoxEdge.LEFT => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    private static float DistanceBetween(MapMarkerPointer first, MapMarkerPointer second) =>
        Vector2.Distance(first.originCenteredDesiredPositionInXYSpace, second.originCenteredDesiredPositionInXYSpace);

    private static string Describe(Rect rect) => $"({rect.Min.X},{rect.Min.Y}) ({rect.Max.X},{rect.Max.Y})";

    private Vector2 TargetOf(MapMarkerPointer pointer) => markerPointerBounds.Center + pointer.originCenteredDesiredPositionInXYSpace;

    private void MeasurePointerBounds()
    {
        // The layer already keeps inside the safe area, and this object fills the layer.
        var area = Owner.LocalRect;
        markerBounds = markerBoundsInScreenSpace.Shrink(area);
        markerPointerBounds = markerPointerBoundsInScreenSpace.Shrink(area);
        string onScreen = Describe(markerBounds.Transform(Owner.ScreenMatrix));
        GameLog.Info($"BoundCorners              {onScreen}  {onScreen}");
        GameLog.Info($"MarkerBounds              {Describe(markerBounds)} ");
        GameLog.Info($"markerPointerBounds              {Describe(markerPointerBounds)} ");
        originCenteredPointerBounds = Rect.Around(Vector2.Zero, markerPointerBounds.Size);
        // Must follow the line that sets the centred bounds, since Corners is computed from them.
        GetAnglesToPointerBoundCorners();
    }

    /// <summary>Returns whether any pointers were moved. After the first such move, only neighbours in the list are compared.</summary>
    private bool RunSeparationPass()
    {
        bool separated = false;
        for (int i = 0; i < mapMarkerPointers.Count - 1; i++)
        {
            for (int j = i + 1; j < mapMarkerPointers.Count; j++)
            {
                if (DistanceBetween(mapMarkerPointers[i], mapMarkerPointers[j]) < MINIMUM_MARKER_SEPARATION)
                {
                    SeparateMapMarkerPointers(mapMarkerPointers[i], mapMarkerPointers[j]);
                    separated = true;
                }

                if (separated)
                    break;
            }
        }

        return separated;
    }
}
