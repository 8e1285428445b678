using Quillmoor.Desktop;

namespace Quillmoor.Game.Tests;

public sealed class FramePacingTests
{
    private const int FrameRate = 60;
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / FrameRate);

    // X11 reports a window unmapped as minimised and occluded at once, and one mapped again as restored and exposed.
    [Theory]
    [InlineData(true, false, false, false, null, Pace.Full)]
    [InlineData(false, false, false, false, null, Pace.Low)]
    [InlineData(false, false, false, false, 1.5, Pace.Full)]
    [InlineData(false, false, false, false, 2.5, Pace.Low)]
    [InlineData(true, false, false, true, null, Pace.Unseen)]
    [InlineData(false, false, true, false, 0.5, Pace.Unseen)]
    [InlineData(false, true, false, true, null, Pace.Paused)]
    [InlineData(true, true, false, false, 0.5, Pace.Paused)]
    public void TheWindowsStateSetsThePace(bool focused, bool minimised, bool hidden, bool occluded, double? usedSecondsAgo, Pace pace)
    {
        var now = TimeSpan.FromMinutes(1);
        var pacing = new FramePacing { Focused = focused, Minimised = minimised, Hidden = hidden, Occluded = occluded };
        if (usedSecondsAgo is { } ago)
            pacing.Use(now - TimeSpan.FromSeconds(ago));
        Assert.Equal(pace, pacing.Wanted(now));
    }

    [Theory]
    [InlineData(true, false, 600)]
    [InlineData(false, false, 80)]
    [InlineData(false, true, 0)]
    public void AWindowNobodyLooksAtIsDrawnSeldomOrNever(bool focused, bool occluded, int framesIn10Seconds)
    {
        var run = new Run(new FramePacing { Focused = focused, Occluded = occluded });
        run.For(TimeSpan.FromSeconds(10));
        Assert.InRange(run.Draws, framesIn10Seconds * 0.95, framesIn10Seconds * 1.05);
    }

    // An event ends the loop's wait, and the turn that it begins draws.
    [Theory]
    [InlineData("focus")]
    [InlineData("click")]
    public void FocusOrAClickBringsBackTheFullRateAtOnce(string how)
    {
        var run = new Run(new FramePacing { Focused = false });
        run.For(TimeSpan.FromSeconds(1));
        run.Now += TimeSpan.FromMilliseconds(30);
        if (how == "focus")
            run.Pacing.Focused = true;
        else
            run.Pacing.Use(run.Now);

        int before = run.Draws;
        run.Turn();
        Assert.Equal(before + 1, run.Draws);
        Assert.Equal(Pace.Full, run.Pacing.Pace);
        Assert.InRange(run.Pacing.Rest(run.Now, FrameRate), TimeSpan.Zero, Frame);
    }

    // Steps no longer than a frame drawn at the full rate keep at most one fixed step to a frame, and their sum is the time that
    // passed, so that what a frame or a fixed step does comes out as when watched.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void RestingStepsTheGameAsWhenWatched(bool focusedAtFirst, bool occluded)
    {
        var run = new Run(new FramePacing { Focused = focusedAtFirst }) { Jitter = TimeSpan.FromMilliseconds(7) };
        run.For(TimeSpan.FromSeconds(2));
        run.Pacing.Focused = false;
        run.Pacing.Occluded = occluded;
        run.Turn();
        run.Longest = 0;
        run.For(TimeSpan.FromSeconds(30));
        run.Pacing.Focused = true;
        run.Pacing.Occluded = false;
        run.Turn();
        Assert.True(run.Longest <= Frame.TotalSeconds + 1e-6, $"A step of {run.Longest} s.");
        Assert.True(run.Longest < Time.FixedDelta);

        run.For(TimeSpan.FromSeconds(2));
        Assert.Equal((run.Now - TimeSpan.FromSeconds(1)).TotalSeconds, run.GameSeconds, 0.05);
    }

    // A stall of the machine is not made up in one go, resting or not.
    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(false, 0.225)]
    public void AHitchIsCutShort(bool focused, double mostSeconds)
    {
        var run = new Run(new FramePacing { Focused = focused });
        run.For(TimeSpan.FromSeconds(1));
        double before = run.GameSeconds;
        run.Now += TimeSpan.FromSeconds(5);
        run.Turn();
        Assert.Equal(mostSeconds, run.GameSeconds - before, 0.01);
    }

    /// <summary>The main loop's turns on a clock of its own, each waiting as long as the pacing asks.</summary>
    private sealed class Run(FramePacing pacing)
    {
        private readonly Random random = new(7);

        public FramePacing Pacing => pacing;
        public TimeSpan Now { get; set; } = TimeSpan.FromSeconds(1);
        public TimeSpan Jitter { get; init; }
        public int Draws { get; private set; }
        public double GameSeconds { get; private set; }
        public double Longest { get; set; }

        public void For(TimeSpan length)
        {
            var end = Now + length;
            while (Now < end)
            {
                Turn();
                var rest = pacing.Rest(Now, FrameRate);
                Now += (rest > TimeSpan.Zero ? rest : TimeSpan.Zero) + Jitter * random.NextDouble() + TimeSpan.FromMilliseconds(0.5);
            }
        }

        public void Turn()
        {
            var (count, seconds) = pacing.Begin(Now, FrameRate);
            if (pacing.Settle(Now))
                Draws++;
            GameSeconds += count * (double)seconds;
            Longest = Math.Max(Longest, seconds);
        }
    }
}
