/*
 * Builds tweens that are tied to a scene object. Most methods pass a getter, a setter and a target
 * value down to TweenValue, which packs them into the function that Tween calls once when it first
 * plays. Start values are therefore read at that moment, not when the tween is created, so a tween
 * placed later in a sequence starts from where the earlier ones left the object.
 */
namespace Quillmoor.Engine;

/// <summary>Tweens of an object's transform and size, and of plain values that belong to it.</summary>
public static class ObjectTweens
{
    extension(SceneObject self)
    {
        public Sequence Sequence() => new(self);

        public void KillTweens(bool complete = false) => Runtime.Current.Scheduler.KillTweens(self, complete);

        /// <summary>Changes nothing; there for its callbacks.</summary>
        public Tween TweenDelay(float seconds) => new(self, seconds, null);

        // The getter returns the given number, so the tween starts there whatever the present
        // value is.
        public Tween TweenNumber(float from, float to, float seconds, Action<float> set) => self.TweenNumber(() => from, to, seconds, set);

        public Tween TweenNumber(Func<float> get, float to, float seconds, Action<float> set) =>
            self.TweenValue(get, to, seconds, set, float.Lerp);

        // The outer function runs once, after any delay. The inner one keeps its start value for
        // all later steps and passes, so a loop repeats the same movement.
        public Tween TweenValue<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp) => new(self, seconds, () =>
        {
            var from = get();
            // At exactly 1 the target itself is set, free of rounding. Curves that overshoot give
            // t outside 0 to 1, and float.Lerp and Vector2.Lerp extrapolate there.
            return t => set(t == 1 ? to : lerp(from, to, t));
        });

        public Tween TweenScale(float to, float seconds) => self.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) => self.TweenVector(() => self.Scale, to, seconds, v => self.Scale = v);

        public Tween TweenRotation(float degrees, float seconds) =>
            self.TweenNumber(() => self.Rotation, degrees, seconds, v => self.Rotation = v);

        public Tween TweenAnchored(Vector2 to, float seconds) =>
            self.TweenVector(() => self.AnchoredPosition, to, seconds, v => self.AnchoredPosition = v);

        // Y is read afresh at each step and written back as it is, so a tween of Y can run at the
        // same time. The other single-axis tweens work alike.
        public Tween TweenAnchoredX(float to, float seconds) =>
            self.TweenNumber(() => self.AnchoredPosition.X, to, seconds, x => self.AnchoredPosition = self.AnchoredPosition with { X = x });

        public Tween TweenAnchoredY(float to, float seconds) =>
            self.TweenNumber(() => self.AnchoredPosition.Y, to, seconds, y => self.AnchoredPosition = self.AnchoredPosition with { Y = y });

        public Tween TweenLocal(Vector2 to, float seconds) =>
            self.TweenVector(() => self.LocalPosition, to, seconds, v => self.LocalPosition = v);

        public Tween TweenLocalX(float to, float seconds) =>
            self.TweenNumber(() => self.LocalPosition.X, to, seconds, x => self.LocalPosition = self.LocalPosition with { X = x });

        public Tween TweenLocalY(float to, float seconds) =>
            self.TweenNumber(() => self.LocalPosition.Y, to, seconds, y => self.LocalPosition = self.LocalPosition with { Y = y });

        public Tween TweenWorld(Vector2 to, float seconds) =>
            self.TweenVector(() => self.WorldPosition, to, seconds, v => self.WorldPosition = v);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            self.TweenVector(() => self.SizeDelta, to, seconds, v => self.SizeDelta = v);

        public Tween TweenWidth(float to, float seconds) => self.TweenNumber(() => self.Width, to, seconds, v => self.Width = v);

        public Tween TweenHeight(float to, float seconds) => self.TweenNumber(() => self.Height, to, seconds, v => self.Height = v);

        /// <summary>Swells by a fraction and springs back to the present scale.</summary>
        public Tween TweenPunch(float amount, float seconds) => new Tween(self, seconds, () =>
        {
            var rest = self.Scale;
            // One and a half waves that fade out. With an amount of 0.2 the scale is about 1.17
            // times rest at t = 1/6, 0.9 times at t = 0.5, and rest again at 1, where the factor
            // (1 - t) is zero. Linear easing keeps the swings evenly timed.
            return t => self.Scale = rest * (1 + amount * MathF.Sin(t * MathF.Tau * 1.5f) * (1 - t));
        }).Eased(Ease.Linear);

        /// <summary>Moves along a Catmull-Rom curve through world points, from the first to the last.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float seconds) =>
            new(self, seconds, () => t => self.WorldPosition = PointOnCurve(points, t));

        private Tween TweenVector(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
            self.TweenValue(get, to, seconds, set, Vector2.Lerp);
    }

    /// <summary>
    /// Needs at least one point; a single one is returned for any progress. Progress is clamped, so
    /// an overshooting ease stops at the ends of the path.
    /// </summary>
    private static Vector2 PointOnCurve(IReadOnlyList<Vector2> points, float progress)
    {
        // The whole part picks the segment and the fraction the place within it. With five points,
        // progress 0.6 gives 2.4, which is 0.4 of the way from point 2 to point 3.
        float position = Math.Clamp(progress, 0, 1) * (points.Count - 1);
        float t = position - (int)position;
        // Beyond either end the end point is repeated, so the first and last segments have the
        // neighbours they need.
        Vector2 At(int offset) => points[Math.Clamp((int)position + offset, 0, points.Count - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        // Gives b at t = 0 and c at t = 1, so the curve passes through the points. Its slope at b
        // is half of c - a, which joins the segments smoothly.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
