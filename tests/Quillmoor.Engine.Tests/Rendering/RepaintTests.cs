using SkiaSharp;

namespace Quillmoor.Engine.Tests;

public sealed class RepaintTests : EngineTest
{
    /// <summary>Screen units around a graphic that are painted again when it changes.</summary>
    private const float Fringe = 6;

    // Where the pixels of the window are not a whole number of units, what changed ends anywhere within a pixel; the box that comes and
    // goes is placed so that the region painted for it ends just short of, at and just past a half pixel, and at other fractions.
    // Whatever is left unpainted or painted twice shows as a difference from a frame painted whole, on a kept copy or in place.
    [Theory]
    [InlineData(563, 1000, false, false)]
    [InlineData(563, 1000, false, true)]
    [InlineData(563, 1000, true, false)]
    [InlineData(563, 1000, true, true)]
    [InlineData(371, 660, true, true)]
    [InlineData(845, 1502, true, false)]
    public void PaintingOnlyWhatChangedGivesTheSamePictureAsPaintingEverything(int width, int height, bool openGl, bool inPlace)
    {
        using var frames = new Frames(openGl, width, height);
        var unitsPerPixel = new Vector2(Engine.Screen.Width / width, Engine.Screen.Height / height);

        var picture = Sprite.FromPixels("picture", 300, 300, [.. Enumerable.Range(0, 300 * 300).Select(Shade)]);
        var dot = Sprite.FromPixels("dot", 8, 8, [.. Enumerable.Repeat(Color.White, 64)]);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        Screen.Instantiate(new SceneObject("Picture").With(new Image { Sprite = picture }).Sized(600.3f, 900.7f).At(Anchor.BottomLeft, 480.3f, 80.9f));
        Screen.Instantiate(new SceneObject("Panel").With(new Box { Color = Color.Rgb(0xE0C080) }).Sized(1125, 180.3f).At(Anchor.BottomLeft, 0, 1690.7f));
        Screen.Instantiate(new SceneObject("Dot").With(new Image { Sprite = dot }).Sized(20.3f).At(Anchor.BottomLeft, 1000.7f, 1900.1f));
        var box = Screen.Instantiate(new SceneObject("Box").With(new Box { Color = Color.Rgb(0x3050A0) }).At(Anchor.BottomLeft));

        float[] fractions = [0.4999f, 0.4995f, 0.499f, 0.5f, 0.5001f, 0.501f, 0.0001f, 0.9999f, 0.25f, 0.75f];
        for (int i = 0; i < 2 * fractions.Length; i++)
        {
            // All four edges of its region fall on the fraction, in pixels counted from the top left.
            var pixel = new Vector2(60 + 37 * i, 80 + 29 * i) + new Vector2(fractions[i / 2]);
            box.Size = new Vector2(40, 30) * unitsPerPixel - new Vector2(2 * Fringe);
            box.AnchoredPosition = new Vector2(pixel.X * unitsPerPixel.X + Fringe, Engine.Screen.Height - pixel.Y * unitsPerPixel.Y - Fringe - box.Height);
            box.Active = i % 2 == 0 || i == 2 * fractions.Length - 1;
            Run();
            frames.PaintChanged(Runtime, inPlace);
            var stale = frames.Stale(Runtime);
            Assert.True(stale.Count == 0, $"With the box at {pixel} pixels: {string.Join("; ", stale)}.");
        }

        static Color Shade(int i) => new(i % 300 / 300f, i / 300 / 300f, 0.5f);
    }

    // While a cover over the whole screen changes, frames are painted whole and compared only now and then. A mark that hops between
    // two places for a while after the cover has stopped, and then rests, whichever frame it rests on, is shown where it rests and
    // nowhere else: what changed and changed back between two comparisons was painted in between, and so must be painted again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatChangesBackWhileTheWholeScreenMovesLeavesNothingBehind(bool openGl)
    {
        const int coverStops = 40;
        using var frames = new Frames(openGl);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        var mark = Screen.Instantiate(new SceneObject("Mark").With(new Box { Color = Color.Rgb(0xF0B020) }).Sized(60.3f));
        var cover = new Box { Color = Color.Rgb(0xE0C080) };
        Screen.Instantiate(new SceneObject("Cover").Fill().With(cover));
        for (int markStops = coverStops + 1; markStops <= coverStops + 16; markStops++)
        {
            for (int step = 0; step < markStops + 10; step++)
            {
                cover.Alpha = 0.1f + 0.01f * (Math.Min(step, coverStops) % 20);
                mark.AnchoredPosition = new Vector2(300.3f + 400 * (Math.Min(step, markStops) % 2), 900.6f);
                Run();
                frames.PaintChanged(Runtime, inPlace: true);
                if (step < markStops)
                    continue;
                var stale = frames.Stale(Runtime);
                Assert.True(stale.Count == 0, $"{step - markStops} frames after the mark rested at step {markStops}: {string.Join("; ", stale)}.");
            }
        }
    }

    // A ground kept apart is painted under what moves over it from its kept picture, which must follow each change of its look,
    // also one that comes too soon after the last to be kept. Where a part of the ground changes in every frame, each frame is
    // painted whole, that part over the picture.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WhatMovesOverAGroundKeptApartLeavesTheGroundAsItIsNow(bool openGl, bool partChanges)
    {
        using var frames = new Frames(openGl);
        var ground = new Checks();
        Screen.Instantiate(new SceneObject("Ground").Fill().With(ground));
        var box = Screen.Instantiate(new SceneObject("Box").With(new Box { Color = Color.Rgb(0x3050A0).WithAlpha(0.7f) }).Sized(90.3f, 70.7f));
        for (int step = 0; step < 90; step++)
        {
            box.AnchoredPosition = new Vector2(200.7f + 7.3f * step, 300.2f + 11.1f * step);
            if (step is 20 or 23 or 75)
                ground.Shift++;
            if (partChanges)
                ground.Pulse = step;
            Run();
            frames.PaintChanged(Runtime, inPlace: true);
            var stale = frames.Stale(Runtime);
            Assert.True(stale.Count == 0, $"At step {step}: {string.Join("; ", stale)}.");
        }
    }

    // What an arrow bobs over, what changes beneath it, goes, or moves in front of the arrow or behind it shows as it does when the
    // whole frame is painted.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhatAnArrowBobsOverShowsAsItIsNow(bool openGl, bool inPlace)
    {
        using var frames = new Frames(openGl);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Checks()));
        var slot = new Box { Color = Color.Rgb(0xE0C080) };
        Screen.Instantiate(new SceneObject("Slot").With(slot).Sized(300.3f, 300.7f).At(Anchor.BottomLeft, 100.2f, 400.6f));
        var ring = Screen.Instantiate(new SceneObject("Ring").With(new Box { Color = Color.Rgb(0xC04030).WithAlpha(0.6f) })
            .Sized(240.5f).At(Anchor.BottomLeft, 130.1f, 430.3f));
        var mark = Screen.Instantiate(new SceneObject("Mark").With(new Box { Color = Color.Rgb(0x2060A0).WithAlpha(0.5f) })
            .Sized(120.2f).At(Anchor.BottomLeft, 190.4f, 590.8f));
        var arrow = Screen.Instantiate(new SceneObject("Arrow").With(new Box { Color = Color.Rgb(0xF0B020).WithAlpha(0.8f) })
            .Sized(90.3f, 110.7f).At(Anchor.BottomLeft));
        var plate = Screen.Instantiate(new SceneObject("Plate").With(new Box { Color = Color.Rgb(0x203040).WithAlpha(0.7f) })
            .Sized(260.2f, 60.4f).At(Anchor.BottomLeft, 120.6f, 380.1f));

        for (int step = 0; step < 230; step++)
        {
            arrow.AnchoredPosition = new Vector2(200.7f, 450.2f + 60 * MathF.Sin(step * 0.4f));
            switch (step)
            {
                case 50: mark.MoveToFront(); break;
                case 90: mark.SiblingIndex = ring.SiblingIndex; break;
                case 130: ring.Get<Box>()!.Color = Color.Rgb(0x30A040).WithAlpha(0.6f); break;
                case 170: plate.AnchoredPosition += new Vector2(13.3f, 7.7f); break;
                case 175: ring.Active = false; break;
                case 215: slot.Color = Color.Rgb(0xA0C0E0); break;
            }

            Run();
            frames.PaintChanged(Runtime, inPlace);
            var stale = frames.Stale(Runtime);
            Assert.True(stale.Count == 0, $"At step {step}: {string.Join("; ", stale)}.");
        }
    }

    private static int Stale(ReadOnlySpan<byte> partly, ReadOnlySpan<byte> whole, int tolerance = 24)
    {
        int stale = 0;
        for (int i = 0; i < partly.Length; i++)
        {
            if (Math.Abs(partly[i] - whole[i]) > tolerance)
                stale++;
        }

        return stale;
    }

    // A box that moves behind a solid panel costs nothing while it stays there, and is painted where it comes out.
    [Fact]
    public void WhatChangesBehindASolidPanelIsPaintedOnlyWhereItShows()
    {
        var size = new SKImageInfo(563, 1000);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        var box = Screen.Instantiate(new SceneObject("Box").With(new Box { Color = Color.Rgb(0x3050A0) }).Sized(80.3f, 60.7f).At(Anchor.BottomLeft, 300, 900));
        Screen.Instantiate(new SceneObject("Panel").With(new Box { Color = Color.Rgb(0xE0C080), CornerRadius = 20 }).Sized(700.3f, 600.7f).At(Anchor.BottomLeft, 200.1f, 700.2f));
        using var frame = new RetainedFrame(SKSurface.Create);
        using var partly = new SKBitmap(size);
        using var canvas = new SKCanvas(partly);
        using var whole = new SKBitmap(size);
        for (int settle = 0; settle < 2; settle++)
        {
            Run();
            frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true);
        }

        box.AnchoredPosition += new Vector2(13.3f, 7.1f);
        Run();
        Assert.False(frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true));
        for (int step = 0; step < 12; step++)
        {
            box.AnchoredPosition += new Vector2(0, 37.3f);
            Run();
            frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true);
            using (var wholeCanvas = new SKCanvas(whole))
                Runtime.Render(wholeCanvas, size.Rect);
            int stale = Stale(partly.GetPixelSpan(), whole.GetPixelSpan());
            Assert.True(stale == 0, $"{stale} channels are stale after {step} steps.");
        }
    }

    // Bars along the screen's edges, as at its top and bottom: a box that turns behind the top one, reaching past the screen's side,
    // costs nothing; one that turns partly behind the bottom one is painted only above it.
    [Fact]
    public void WhatChangesBehindABarAtTheScreensEdgeIsPaintedOnlyWhereItShows()
    {
        var size = new SKImageInfo(563, 1000);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        var hidden = Screen.Instantiate(new SceneObject("Hidden").With(new Box { Color = Color.Rgb(0x3050A0) }).Sized(300).At(Anchor.TopLeft, -40, 60));
        var peeking = Screen.Instantiate(new SceneObject("Peeking").With(new Box { Color = Color.Rgb(0xA05030) }).Sized(300).At(Anchor.BottomLeft, -40, 100));
        Screen.Instantiate(new SceneObject("Top").With(new Box { Color = Color.Rgb(0xE0C080) }).Sized(1125, 450).At(Anchor.TopLeft));
        Screen.Instantiate(new SceneObject("Bottom").With(new Box { Color = Color.Rgb(0x80C0E0) }).Sized(1125, 300).At(Anchor.BottomLeft));
        using var frame = new RetainedFrame(SKSurface.Create);
        using var partly = new SKBitmap(size);
        using var canvas = new SKCanvas(partly);
        using var whole = new SKBitmap(size);
        for (int settle = 0; settle < 2; settle++)
        {
            Run();
            frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true);
        }

        hidden.Rotation = 3;
        Run();
        Assert.False(frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true));

        // The bottom bar's top edge is 300 units up, or 150 pixels from the bottom, and may be soft by a few pixels.
        peeking.Rotation = 3;
        Run();
        Assert.True(frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true));
        Assert.All(frame.Painted, part => Assert.True(part.Bottom <= 1000 - 150 + 4, $"{part} was painted, down into the bar."));
        using (var wholeCanvas = new SKCanvas(whole))
            Runtime.Render(wholeCanvas, size.Rect);
        int stale = Stale(partly.GetPixelSpan(), whole.GetPixelSpan());
        Assert.True(stale == 0, $"{stale} channels are stale.");
    }

    // A bar across the screen, here with its edges within pixels, hides the ground beneath it: that is painted only above and below
    // it, whether the whole screen is painted or only the bar, and on its own or from its kept picture. The frame is the same as one
    // in which the bar lets the faintest trace of the ground through, and so everything is painted everywhere.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhatLiesBeneathABarAcrossTheScreenIsPaintedOnlyBesideIt(bool openGl, bool kept)
    {
        using var frames = new Frames(openGl);
        var ground = new Stripes();
        Screen.Instantiate(new SceneObject("Ground").Fill().With(ground));
        var bar = new Box { Color = Color.Rgb(0xE0C080) };
        Screen.Instantiate(new SceneObject("Bar").With(bar).Sized(1125, 500.7f).At(Anchor.BottomLeft, 0, 700.3f));
        Screen.Instantiate(new SceneObject("Over").With(new Box { Color = Color.Rgb(0x3050A0).WithAlpha(0.6f) }).Sized(300, 200).At(Anchor.BottomLeft, 400.3f, 620.1f));
        for (int step = 0; step < 3; step++)
        {
            bar.Color = step % 2 == 0 ? Color.Rgb(0xE0C080) : Color.Rgb(0x80C0E0);
            Run();
            if (kept)
                frames.PaintChanged(Runtime, inPlace: true);
            else
                frames.PaintWhole(Runtime);
        }

        // The bar covers the rows from 399.5 to 649.85 pixels down, and its edges may be soft by two pixels.
        Assert.NotEmpty(ground.PaintedIn);
        Assert.All(ground.PaintedIn, part => Assert.True(part.Bottom <= 403 || part.Top >= 646, $"The ground was painted in {part}."));

        bar.Alpha = 0.999f;
        Run();
        var differ = frames.Stale(Runtime, tolerance: 1);
        Assert.True(differ.Count == 0, string.Join("; ", differ));
    }

    [Fact]
    public void TurningARoundPictureRepaintsOnlyItsCircle()
    {
        var size = new SKImageInfo(563, 1000);
        var glow = Sprite.FromPixels("glow", 64, 64, [.. Enumerable.Range(0, 64 * 64).Select(Glow)]);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        var rays = Screen.Instantiate(new SceneObject("Rays").With(new Image { Sprite = glow, Round = true }).Sized(400).At(Anchor.Center));
        using var frame = new RetainedFrame(SKSurface.Create);
        using var partly = new SKBitmap(size);
        using var canvas = new SKCanvas(partly);
        using var whole = new SKBitmap(size);
        Run();
        frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
        float widest = (400 + 2 * Fringe) * size.Width / Engine.Screen.Width + 2;
        for (int step = 1; step <= 9; step++)
        {
            rays.Rotation = 5 * step;
            Run();
            frame.Draw(Runtime, canvas, size.Rect, canvasShowsLastFrame: true, canvasHoldsLastFrame: true);
            Assert.All(frame.Painted, part => Assert.True(part.Width <= widest, $"{part.Width} pixels were painted across at {rays.Rotation} degrees."));
            using (var wholeCanvas = new SKCanvas(whole))
                Runtime.Render(wholeCanvas, size.Rect);
            int stale = Stale(partly.GetPixelSpan(), whole.GetPixelSpan());
            Assert.True(stale == 0, $"{stale} channels are stale at {rays.Rotation} degrees.");
        }

        // Bright at the middle, fading to nothing at the rim, with spokes to show how far it has turned.
        static Color Glow(int i)
        {
            var offset = new Vector2(i % 64 - 31.5f, i / 64 - 31.5f);
            float fade = MathF.Max(0, 1 - offset.Length() / 31);
            return Color.Rgb(0xFFE9A0).WithAlpha(MathF.Abs(offset.X) < 3 || MathF.Abs(offset.Y) < 3 ? fade : fade / 3);
        }
    }

    // A scroll view whose track is shorter than a thumb would be, as in a card that grows to show a list and shrinks again, with the
    // thumb moving along it: what it paints is painted again as it moves and as the track grows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScrollThumbOnAShortTrackLeavesNothingBehind(bool openGl)
    {
        using var frames = new Frames(openGl);
        Screen.Instantiate(new SceneObject("Ground").Fill().With(new Box { Color = Color.Rgb(0x203040) }));
        var view = new ScrollView();
        var viewport = Screen.Instantiate(new SceneObject("View").With(view).With(new Clip())
            .Sized(600.3f, 40.7f).At(Anchor.BottomLeft, 200.2f, 900.6f));
        view.Content = viewport.Instantiate(
            new SceneObject("Content").Pivoted(Anchor.TopLeft).Span(Anchor.TopLeft, Anchor.TopRight).Tall(1000));
        viewport.Instantiate(new SceneObject("Indicator").With(new ScrollIndicator(view) { Color = Color.Rgb(0xC99A3E) })
            .Span(Anchor.BottomRight, Anchor.TopRight, new Vector2(-10, 16), new Vector2(-2, -16)));
        for (int step = 0; step < 40; step++)
        {
            viewport.Height = 40.7f + 3.1f * MathF.Max(0, step - 20);
            view.Normalized = new Vector2(0, step % 5 / 4f);
            Run();
            frames.PaintChanged(Runtime, inPlace: true);
            var stale = frames.Stale(Runtime);
            Assert.True(stale.Count == 0, $"With the view {viewport.Height} units tall, at {view.Normalized.Y}: {string.Join("; ", stale)}.");
        }
    }

    /// <summary>Stripes kept apart, as a map would be, with a pane over them, noting the parts of the screen that they are painted in.</summary>
    private sealed class Stripes : Graphic
    {
        public List<SKRectI> PaintedIn { get; } = [];

        protected override int? Appearance => 0;

        protected override bool KeptApart => true;

        protected override void Draw(DrawContext context)
        {
            DrawKept(context);
            DrawOverKept(context);
        }

        protected override void DrawOverKept(DrawContext context)
        {
            PaintedIn.Add(context.Canvas.DeviceClipBounds);
            var pane = SKRect.Create(context.Bounds.Left + 100.3f, context.Bounds.Top + 300.6f, 500.2f, 1300.3f);
            context.FillRect(pane, Color.Rgb(0x40A0C0).WithAlpha(0.5f), softEdges: false);
        }

        protected override void DrawKept(DrawContext context)
        {
            var bounds = context.Bounds;
            for (int row = 0; row * 50 < bounds.Height; row++)
            {
                var stripe = SKRect.Create(bounds.Left, bounds.Top + row * 50, bounds.Width, 50);
                context.FillRect(stripe, row % 2 == 0 ? Color.Rgb(0xD8C8A0) : Color.Rgb(0x607850), softEdges: false);
            }
        }
    }

    /// <summary>A checkerboard that a shift moves by one square, kept apart as a map would be.</summary>
    private sealed class Checks : Graphic
    {
        private const float Square = 125;

        public int Shift { get; set; }

        public int Pulse { get; set; }

        protected override int? Appearance => HashCode.Combine(Shift, Pulse);

        protected override bool KeptApart => true;

        protected override int? KeptAppearance => Shift;

        protected override void Draw(DrawContext context)
        {
            DrawKept(context);
            DrawOverKept(context);
        }

        protected override void DrawOverKept(DrawContext context)
        {
            var pulse = Pulse % 3 == 0 ? Color.Rgb(0xC04030) : Color.Rgb(0x40A0C0).WithAlpha(0.5f);
            context.FillRect(SKRect.Create(context.Bounds.Left + 310.4f, context.Bounds.Top + 620.6f, 170.2f, 90.3f), pulse, softEdges: false);
        }

        protected override void DrawKept(DrawContext context)
        {
            var bounds = context.Bounds;
            for (int row = 0; row * Square < bounds.Height; row++)
            {
                for (int column = 0; column * Square < bounds.Width; column++)
                {
                    var color = (row + column + Shift) % 2 == 0 ? Color.Rgb(0xD8C8A0) : Color.Rgb(0x607850);
                    var square = SKRect.Create(bounds.Left + column * Square, bounds.Top + row * Square, Square, Square);
                    context.FillRect(square, color, softEdges: false);
                }
            }
        }
    }
}
