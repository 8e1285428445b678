namespace Quillmoor.Testing;

// What the random player does.
public sealed partial class RandomPlayer
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Escape, Key.Backspace];
    private static readonly string[] Words = ["a", "42", "<b>bold</color>", "<icon=nothing>", "{0}", "\U0001F42D é", new('W', 300)];

    /// <summary>Around the limits at which the game reloads and restarts, and into another day.</summary>
    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(70), TimeSpan.FromMinutes(20), TimeSpan.FromHours(3), TimeSpan.FromHours(25)];

    /// <summary>From hardly looking to waiting for the screen to come to rest, in seconds.</summary>
    private static readonly float[] Hesitations = [0, 0.1f, 0.3f, 0.3f, 0.6f];

    private readonly Dictionary<string, int> uses = [];

    private static string NameOf((PointerTarget Target, Vector2 Point) control) =>
        $"{control.Target.Owner.Path} \"{control.Target.Owner.GetInChildren<Label>()?.PlainText.Split('\n')[0]}\"";

    private void AnyAction()
    {
        Action action = random.Next(200) switch
        {
            < 124 => () => TapControl(times: 1),
            < 144 => () => TapControl(times: 2),
            < 156 => TapAnywhere,
            < 168 => Drag,
            < 176 => Wheel,
            < 182 => UseKeyboard,
            < 192 => () => Wait(Pick([1, 3, 10, 60])),
            < 193 => Walk,
            < 194 => Look,
            < 195 => line.CutSoon,
            < 198 => Pause,
            < 199 => () => Relaunch(Pick(Absences)),
            _ => random.Next(4) == 0 ? EndSession : Look,
        };
        action();
    }

    /// <summary>What someone does who wants to get on: mostly tap, at leisure.</summary>
    private void Explore()
    {
        Action action = random.Next(10) switch
        {
            < 6 => () => TapControl(times: 1),
            6 => TapAnywhere,
            7 => Drag,
            8 => () => TryStep(DropSquire),
            _ => Wheel,
        };
        action();
        player.Wait(0.3f);
    }

    private Vector2 AnyPoint() => Screen.Rect.PointAt(new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>Leans towards what has been used least, which leads deep into the screens and out of them again.</summary>
    private (string Name, Vector2 Point) ChooseControl()
    {
        var controls = player.ReachableControls().FindAll(control => !IsDetour(control.Target.Owner) || random.Next(12) == 0);
        if (controls.Count == 0)
            return ("nothing", AnyPoint());

        // The cards of a list share one path, and so count as one control.
        var chosen = random.GetItems(controls.ToArray(), 4).MinBy(control => uses.GetValueOrDefault(control.Target.Owner.Path));
        uses[chosen.Target.Owner.Path] = uses.GetValueOrDefault(chosen.Target.Owner.Path) + 1;
        return (NameOf(chosen), chosen.Point);

        // Paging back as often as forward never ends a dialogue, and the settings can throw away the state that the game began in.
        static bool IsDetour(SceneObject control) =>
            control.Name is "Previous" or "Settings";
    }

    private void TapControl(int times)
    {
        // The gate is not what is being tried here, and chance rarely gets through it.
        if (Scenes.ActiveName == SceneNames.Loading && random.Next(4) == 0 && player.CanTap("Year") && player.CanTap("Month"))
        {
            Note("pass the age gate");
            player.PassAgeGate();
            return;
        }

        var (name, point) = ChooseControl();
        Tap(name, point, times);
    }

    private void Tap(string name, Vector2 point, int times)
    {
        Note($"tap {name}{(times > 1 ? " twice" : "")}");
        for (int i = 0; i < times; i++)
            player.Click(point).Wait(random.Next(3) * Player.FrameSeconds);
        player.Wait(Pick(Hesitations));
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {point:0} on {player.Runtime.HitTest(point)?.Path}");
        player.Click(point).Wait(Pick(Hesitations));
    }

    private void Drag()
    {
        var (name, from) = ChooseControl();
        var to = random.Next(2) == 0 && player.Runtime.ShownGraphics() is [_, ..] shown ? Pick(shown).Owner.ScreenRect.Center : AnyPoint();
        Note($"drag {name} to {to:0}");
        player.Drag(from, to);
    }

    private void Wheel()
    {
        var (point, notches) = (AnyPoint(), random.Next(-12, 9));
        Note($"turn the wheel by {notches} at {point:0}");
        player.Wheel(point, notches);
    }

    private void UseKeyboard()
    {
        var (key, word) = (Pick(Keys), Pick(Words));
        Note($"press {key}{(player.Runtime.Input.IsTyping ? $" after typing {word}" : "")}");
        player.Type(word).Press(key, random.NextSingle());
    }

    private void Wait(int seconds)
    {
        Note($"wait {seconds} s");
        for (int i = 0; i < seconds; i++)
        {
            player.Step(0.5f).Step(0.5f);
            line.Update();
        }
    }

    private void Walk()
    {
        var (east, north) = (random.Next(-400, 400), random.Next(-400, 400));
        Note($"walk {east} m east and {north} m north");
        player.Walk(east, north);
    }

    private void Look()
    {
        Note("look at the screen");
        ScreenCapture.ToJpeg(scale: 0.05f);
    }

    private void Pause()
    {
        var away = Pick(Absences);
        Note($"minimise for {away}");
        player.Pause(away);
    }

    private void Relaunch(TimeSpan away)
    {
        Note($"relaunch after {away}");
        line.Forget();
        player.Relaunch(away).Wait(Pick(Hesitations));
    }

    private void EndSession()
    {
        Note("(the service ends the session)");
        player.Network.EndSession();
        player.Step();
    }
}
