using System.Diagnostics;
using SkiaSharp;
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game.Tests;

public sealed class RepaintTests
{
    private static readonly SKImageInfo Size = new(225, 400);

    // Whatever is left unpainted although it has changed shows as a difference from a frame painted whole.
    [Fact]
    public void PaintingOnlyWhatChangedGivesTheSamePictureAsPaintingEverything()
    {
        using var player = Player.AfterOnboarding(account => account.AllMice());
        using var frame = new RetainedFrame(SKSurface.Create);
        string[] route =
        [
            "Tray/Journal", "Catch Log tab", "JournalFullscreenPopup/Close", "Buttons/Shop", "Cheddar", "Step+1", "Close", "Buttons/Map",
            "Legend", "All", "CloseLegend", "TrapSlot0",
        ];
        foreach (string control in route)
        {
            player.Click(control);
            for (int step = 0; step < 20; step++)
            {
                using var partly = new SKBitmap(Size);
                using var whole = new SKBitmap(Size);
                using (var canvas = new SKCanvas(partly))
                    frame.Draw(player.Step().Runtime, canvas, Size.Rect);
                if (step % 4 != 3)
                    continue;
                using (var canvas = new SKCanvas(whole))
                    player.Runtime.Render(canvas, Size.Rect);
                int stale = partly.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 96);
                Assert.True(stale < 8, $"{stale} channels are stale {step} frames after pressing {control}.");
            }
        }
    }

    // Painted in place through OpenGL, as the window paints on a software driver, every frame of a long route shows what the same
    // state shows painted whole: the first lessons from the story on, with their catches, popups and dialogues over the map; a rank
    // over a quest's rewards; a mission's card opened in the journal and scrolled; the map dragged and zoomed; and a match with some
    // thirty mice on the road. Each stale part is named once, with the first frame that showed it.
    [Fact]
    public void EveryFrameOfALongRoutePaintedInPlaceShowsWhatPaintingWholeShows()
    {
        using var frames = new Frames(openGl: true);
        var stale = new Dictionary<string, (string First, int Frames)>();
        string doing = "launching";
        int frame = 0;
        var log = TestContext.Current.TestOutputHelper;
        var clock = Stopwatch.StartNew();
        void Watch(Player player) => player.Stepped += () =>
        {
            frame++;
            frames.PaintChanged(player.Runtime, inPlace: true);
            foreach (var part in frames.Stale(player.Runtime))
            {
                string graphics = string.Join(", ", part.Graphics);
                stale[graphics] = stale.TryGetValue(graphics, out var seen)
                    ? (seen.First, seen.Frames + 1)
                    : ($"frame {frame}, {doing}: {part}", 1);
            }
        };

        void Play(string what, Action play)
        {
            (doing, int before, var started) = (what, frame, clock.Elapsed);
            play();
            log?.WriteLine($"{what}: {frame - before} frames, {(clock.Elapsed - started).TotalSeconds:F1} s");
        }

        using (var player = new Player())
        {
            Watch(player);
            player.Launch();
            Play("signing up", () => player.SignUp());
            foreach (var lesson in player.Lessons)
            {
                Play($"the lesson {lesson.Key} {lesson.Step}", () => player.PlayTutorialsUntil(lesson));
                if (lesson == FirstTutorialIndex.PromptToCatchLocationMouse)
                    break;
            }
        }

        using (var player = Player.AfterOnboarding(account => account.Xp(190).FulfilQuest(1)))
        {
            Watch(player);
            Play("ranking up", () => player.Tap("Open").Tap("CollectButton").AssertSees("Rind Rookie").Wait(2).Tap("CollectRank"));
            var middle = Screen.Rect.Center;
            Play("opening a mission in the journal", () => player.OpenJournal().Tap("MissionHeader").Wait(1)
                .Wheel(middle, -3).Wheel(middle, 3).Tap(new Vector2(Screen.Width / 2, Kit.MenuBarHeight)));
            var ground = new Vector2(760, 1150);
            Play("dragging the map", () => player.DismissPopups().Tap("Buttons/Map")
                .Drag(ground, ground + new Vector2(-330, -410)).Drag(ground, ground + new Vector2(250, 350)));
            Play("zooming the map", () => player.Wheel(ground, 2).Wheel(ground + new Vector2(-100, 200), -3));
            Play("a match with many mice", () =>
            {
                player.StartMatch(waves: "great-swarm").Tap("Play").Tap("4x");
                for (int wave = 0; wave < 4; wave++)
                    (player.CanTap("StartWave") ? player.Click("StartWave") : player).Wait(1.5f);
                player.Wait(4);
            });
        }

        var told = stale.Values.Select(part => $"{part.First} (in {part.Frames} frames)");
        Assert.True(stale.Count == 0, $"Parts were left stale:\n{string.Join("\n", told)}");
    }

    // A burst of particles has no rectangle of its own, but it is painted again only around where its particles fly.
    [Fact]
    public void ATrapsBurstRepaintsOnlyAroundItself()
    {
        using var player = Player.AfterOnboarding().Click("Buttons/Map").Settle();
        using var frame = new RetainedFrame(SKSurface.Create);
        using var partly = new SKBitmap(Size);
        using var whole = new SKBitmap(Size);
        using var canvas = new SKCanvas(partly);
        frame.Draw(player.Step().Runtime, canvas, Size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
        var slot = Scenes.FindNamed("TrapSlot0")!;
        Assert.NotNull(EffectManager.InstantiateEffect("BasketSnap", slot.WorldPosition, 0, slot, surviveTime: 3));
        int mostPainted = 0;
        for (int step = 0; step < 60; step++)
        {
            frame.Draw(player.Step().Runtime, canvas, Size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
            mostPainted = Math.Max(mostPainted, frame.Painted.Sum(part => part.Width * part.Height));
            using (var wholeCanvas = new SKCanvas(whole))
                player.Runtime.Render(wholeCanvas, Size.Rect);
            int stale = partly.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 24);
            Assert.True(stale < 8, $"{stale} channels are stale {step} frames into the burst.");
        }

        Assert.InRange(mostPainted, 1, Size.Width * Size.Height / 4);
    }
}
