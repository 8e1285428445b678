namespace Quillmoor.Testing;

// What the player does. A control is asked for by its object's name or by a text on it; "ShopCard/Buy" narrows the search to
// objects below one with that name or holding that text. Of several that can be pressed, the first in the tree is taken.
public sealed partial class Player
{
    private const int DragFrames = 8;

    // Where on an object a press is tried: its middle, or failing that somewhere else that is uncovered.
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Waits until the control is there, usable and uncovered, scrolling to it if need be; clicks it and lets things settle.</summary>
    public Player Tap(string control) => Click(control).Settle();

    public Player Tap(SceneObject control) => Click(Locate(() => [control], control.Path)).Settle();

    public Player Tap(Vector2 point) => Click(point).Settle();

    /// <summary>Picks an entry of a list.</summary>
    public Player Choose(string entry) => Tap(entry);

    /// <summary>Like <see cref="Tap(string)"/>, but returns on the frame of the click, before any reply has come.</summary>
    public Player Click(string control) => Click(Locate(control));

    public Player Click(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.PressPointer();
        Step();
        Runtime.Input.ReleasePointer();
        return Step();
    }

    /// <summary>Whether the control could be pressed right now.</summary>
    public bool CanTap(string control) => TryLocate(control) is not null;

    /// <summary>Where the control could be pressed right now, if anywhere.</summary>
    public Vector2? TryLocate(string control) => Matches(control).Select(Reach).FirstOrDefault(point => point is not null);

    /// <summary>The screen point at which the control can be pressed.</summary>
    public Vector2 Locate(string control) => Locate(() => Matches(control), control);

    /// <summary>Everything that answers to the pointer and is uncovered, each with a point at which it can be pressed.</summary>
    public List<(PointerTarget Target, Vector2 Point)> ReachableControls()
    {
        var spots = Scenes.FindAll<PointerTarget>()
            .Where(target => target is { Enabled: true } and not Control { IsUsable: false })
            .SelectMany(target => Spots.Select(spot => (Target: target, Point: target.Owner.ScreenRect.PointAt(spot))))
            .Where(spot => Screen.Rect.Contains(spot.Point))
            .ToList();
        return
        [
            .. spots.Zip(Runtime.HitTest(spots.ConvertAll(spot => spot.Point)), (spot, hit) => (spot, hit))
                .Where(pair => pair.spot.Target is ScrollView
                    ? pair.hit?.IsWithin(pair.spot.Target) == true
                    : Receiver(pair.hit)?.Owner == pair.spot.Target.Owner)
                .Select(pair => pair.spot)
                .DistinctBy(spot => spot.Target.Owner),
        ];
    }

    public Player Drag(string control, Vector2 by)
    {
        var start = Locate(control);
        return Drag(start, start + by);
    }

    public Player Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.MovePointer(from);
        Runtime.Input.PressPointer();
        Step();
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        Runtime.Input.ReleasePointer();
        return Settle();
    }

    public Player Wheel(Vector2 at, float notches)
    {
        Runtime.Input.MovePointer(at);
        Runtime.Input.TurnWheel(notches);
        return Settle();
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public Player Type(string text)
    {
        Runtime.Input.Type(text);
        return Step();
    }

    public Player Press(Key key, float seconds = FrameSeconds)
    {
        Runtime.Input.PressKey(key);
        Wait(seconds);
        Runtime.Input.ReleaseKey(key);
        return Step();
    }

    private static IEnumerable<SceneObject> Matches(string query)
    {
        var all = Scenes.All().ToList();
        int slash = query.LastIndexOf('/');
        var scoped = slash < 0 ? [] : Matches(query[..slash]).SelectMany(scope => Around(scope, query[(slash + 1)..]));
        return all.Where(item => IsCalled(item, query)).Concat(scoped).Concat(all.Where(item => TextOf(item)?.Contains(query) == true));
    }

    // A text stands for the nearest thing around it that holds what is looked for, such as the card that it names.
    private static IEnumerable<SceneObject> Around(SceneObject scope, string name)
    {
        for (var item = scope; item is not null; item = TextOf(scope) is null ? null : item.Parent)
        {
            if (item.SelfAndDescendants().Where(below => IsCalled(below, name)).ToList() is [_, ..] found)
                return found;
        }

        return [];
    }

    private static bool IsCalled(SceneObject item, string name) => item.Name == name || TextOf(item) == name;

    private static string? TextOf(SceneObject item) => item.Get<Label>() is { Enabled: true } label ? label.PlainText : null;

    private static PointerTarget? Receiver(SceneObject? hit) => hit is null ? null
        : hit.Components.OfType<PointerTarget>().FirstOrDefault(target => target is { Enabled: true } and not ScrollView) ?? Receiver(hit.Parent);

    private Vector2 Locate(Func<IEnumerable<SceneObject>> matches, string what)
    {
        Vector2? point = null;
        if (TryWaitUntil(() => (point = FirstReachable()) is not null, 5))
            return point!.Value;
        throw Failure(matches().FirstOrDefault() is { } match
            ? $"\"{what}\" ({match.Path}) is unusable or covered; a press there lands on {Runtime.HitTest(match.ScreenRect.Center)?.Path ?? "nothing"}."
            : $"There is no \"{what}\".");

        Vector2? FirstReachable() => matches().Where(item => !IsGrowingIn(item)).Select(Reach).FirstOrDefault(found => found is not null);

        // A control of a popup that is still opening would move away between the press and the release.
        static bool IsGrowingIn(SceneObject item) => item.GetInParents<FullScreenPopup>()?.containerTransform.Scale.X < 0.98f;
    }

    private Vector2? Reach(SceneObject item)
    {
        if (PressPoint(item) is { } point)
            return point;
        if (item.Parent?.GetInParents<ScrollView>() is not { Enabled: true, Axes: not Axes.None } list || Runtime.HitTest(list.Owner.ScreenRect.Center)?.IsWithin(list) != true)
            return null;
        list.Reveal(item, Kit.Gap);
        return PressPoint(item);
    }

    private Vector2? PressPoint(SceneObject item)
    {
        var rect = item.ScreenRect;
        foreach (var point in Spots.Select(rect.PointAt).Where(Screen.Rect.Contains))
        {
            var hit = Runtime.HitTest(point);
            if (Receiver(hit) is { } receiver and not Control { IsUsable: false }
                && (hit!.IsWithin(item) || (item.IsWithin(receiver) && receiver == Receiver(item))))
                return point;
        }

        return null;
    }
}
