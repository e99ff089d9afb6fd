using SkiaSharp;
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class ChangedDrawingTests
{
    [Theory]
    [InlineData("moves by a pixel", false)]
    [InlineData("changes colour", false)]
    [InlineData("changes opacity", false)]
    [InlineData("changes sprite", false)]
    [InlineData("changes text", false)]
    [InlineData("shows fewer characters", false)]
    [InlineData("goes", false)]
    [InlineData("appears", false)]
    [InlineData("comes to the front", false)]
    [InlineData("scrolls", false)]
    [InlineData("fades a group", false)]
    [InlineData("tints for good", false)]
    [InlineData("moves the camera", false)]
    [InlineData("changes the background", true)]
    public void AChangeRedrawsAsMuchAsItMustAndTheRestStaysAsItWas(string change, bool whole)
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);
        var camera = Stage.Scene.AddChild(new Node("Camera")).Add(new Camera { Background = Color.Hex(0x88CC88) });
        Stage.Scene.AddChild(SpriteRenderer.Of("standing").At(-2, 3));
        var box = bench.Ui.AddChild(Box(Red, 150).At(-300, 500));
        var image = bench.Ui.AddChild(new Node("Image").Sized(160).At(0, 500).With(new Image { Sprite = Sprite.Get("framed") }));
        var label = bench.Ui.AddChild(new Node("Label").Sized(500, 120).At(0, 250))
            .Add(new Label { Text = "Fresh buns", Color = Blue, OutlineColor = Color.White, OutlineWidth = 4 });
        var group = bench.Ui.AddChild(new Node("Group", Box(Blue, 120).At(40, 40), Box(Red, 120)).At(300, 250).With(new OpacityGroup()));
        var content = new Node("Content", Box(Blue, 100).At(0, 300), Box(Red, 100).At(0, 100)).Sized(500, 1400).Dock(Anchor.TopLeft);
        var scroll = new ScrollView { Content = content, Vertical = true };
        bench.Ui.AddChild(new Node("View", content).Sized(500, 400).At(0, -400).With(scroll, new Mask()));
        Settle();
        Assert.Equal(0, StillFrames());

        Action act = change switch
        {
            "moves by a pixel" => () => box.Position += new Vector2(1 / 0.37f, 0),
            "changes colour" => () => box.Get<Plate>().Color = Blue,
            "changes opacity" => () => image.Get<Image>().Alpha = 0.5f,
            "changes sprite" => () => image.Get<Image>().Sprite = Sprite.Get("pill"),
            "changes text" => () => label.Text = "Warm buns",
            "shows fewer characters" => () => label.VisibleCharacters = 4,
            "goes" => () => box.Destroy(),
            "appears" => () => bench.Ui.AddChild(Box(Blue, 60).At(-300, -700)),
            "comes to the front" => () => group.Children[0].MoveToFront(),
            "scrolls" => () => scroll.Offset += new Vector2(0, 37),
            "fades a group" => () => group.Get<OpacityGroup>().Alpha = 0.4f,
            "tints for good" => () => image.Get<Image>().Color = new Color(255, 128, 0),
            "moves the camera" => () => camera.Node.Position += new Vector2(0.013f, 0),
            _ => () => camera.Background = Color.Hex(0x335533),
        };
        act();
        bench.Host.Step();
        pictures.Check(bench.Host.App);
        Assert.True(whole ? pictures.LastShare == 1 : pictures.LastShare is > 0 and < 0.3f, $"{pictures.LastShare:P0} was drawn.");
        Settle();
        Assert.Equal(0, StillFrames());

        void Settle()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                bench.Host.Step();
                pictures.Check(bench.Host.App);
            }
        }

        int StillFrames()
        {
            var drawn = pictures.Frames - pictures.Skipped;
            Settle();
            return pictures.Frames - pictures.Skipped - drawn;
        }
    }

    [Fact]
    public void WhatGoesBehindTheOthersRedrawsOnlyWhereItIsAndTheOthersKeepTheirOrder()
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);

        // The wide plate lies over the red box and under the blue one, which then goes behind both, as a food lands back in its cell.
        bench.Ui.AddChild(Box(Red, 150).At(-300, 500));
        bench.Ui.AddChild(new Node("Wide").Sized(900, 1600).With(new Plate { Color = new Color(0, 160, 0, 120) }));
        var blue = bench.Ui.AddChild(Box(Blue, 150).At(-250, 550));
        for (var frame = 0; frame < 3; frame++)
        {
            bench.Host.Step();
            pictures.Check(bench.Host.App);
        }

        blue.MoveToBack();
        bench.Host.Step();
        pictures.Check(bench.Host.App);
        Assert.InRange(pictures.LastShare, 0.001f, 0.05f);
    }

    [Theory]
    [InlineData("an opaque bitmap on whole pixels", true)]
    [InlineData("an opaque bitmap between pixels", true)]
    [InlineData("a sliced panel", true)]
    [InlineData("a plate with round corners", true)]
    [InlineData("a bitmap with a translucent rim on whole pixels", true)]
    [InlineData("a bitmap with a translucent rim between pixels", true)]
    [InlineData("a bitmap with a translucent rim enlarged", true)]
    [InlineData("an opaque bitmap tinted translucent on whole pixels", false)]
    [InlineData("an opaque bitmap tinted translucent between pixels", false)]
    [InlineData("an opaque bitmap in a faded group", false)]
    [InlineData("an opaque bitmap turned", false)]
    public void WhatAnOpaqueGraphicHidesIsNotDrawnBehindIt(string front, bool hides)
    {
        using var bench = new Bench();
        // Without a backdrop, which would spare the veil wherever it lies.
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f) { KeepsBackdrop = false };

        // A box passes under the front, from one side to the other, over a gradient and a veil that counts how often it is drawn. A
        // small bitmap is smoothed, a large one laid on whole pixels.
        bench.Ui.AddChild(Ground());
        bench.Ui.AddChild(Veiled(out var veil));
        var passer = bench.Ui.AddChild(Box(Blue, 40).At(-450, 20));
        var (large, small) = (new Node("Front").Sized(600), new Node("Front").Sized(340.3f).At(0.4f, 0.7f));
        var translucent = Color.White.WithAlpha(0.95f);
        bench.Ui.AddChild(front switch
        {
            "an opaque bitmap on whole pixels" => large.With(Picture("framed")),
            "an opaque bitmap between pixels" => small.With(Picture("framed")),
            "a sliced panel" => large.Sized(700, 400).With(new Image { Sprite = Sprite.Get("sliced"), Unit = 2.7f }),
            "a plate with round corners" => large.With(new Plate { Color = Red, Radius = 80 }),
            "a bitmap with a translucent rim on whole pixels" => large.With(Picture("rimmed")),
            "a bitmap with a translucent rim between pixels" => small.With(Picture("rimmed")),

            // Placed so that the first pixel wholly within its opaque middle still takes a little of the rim next to it in smoothing.
            "a bitmap with a translucent rim enlarged" => small.Scaled(1.37f).At(1.46f, 0.7f).With(Picture("rimmed")),
            "an opaque bitmap tinted translucent on whole pixels" => large.With(Picture("framed", translucent)),
            "an opaque bitmap tinted translucent between pixels" => small.With(Picture("framed", translucent)),
            "an opaque bitmap in a faded group" => small.With(Picture("framed"), new OpacityGroup { Alpha = 0.95f }),
            _ => large.With(Picture("framed")).Turned(3),
        });

        var hidden = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            passer.Position += new Vector2(15, 0);
            var draws = veil.Draws;
            bench.Host.Step();
            pictures.Check(bench.Host.App);
            hidden += frame >= 3 && veil.Draws == draws + 1 ? 1 : 0;
        }

        Assert.True(pictures.Partial >= 59, $"{pictures.Partial} frames were drawn in part.");
        if (hides)
            Assert.InRange(hidden, 3, 50);
        else
            Assert.Equal(0, hidden);

        static Image Picture(string key, Color? color = null) => new() { Sprite = Sprite.Get(key), Stretched = true, Color = color ?? Color.White };
    }

    [Fact]
    public void WhatLiesUnderTheGraphicsThatMoveIsCopiedFromABackdropThatFollowsWhatComesToRestAndWhatStirs()
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);

        // Walkers go back and forth over a gradient, a box, a veil that counts how often it is drawn and a smoothed translucent
        // picture, and under a label, which is thus drawn with them where they pass. Meanwhile the picture changes and comes to rest
        // again, a walker goes and comes back, one comes to the front, a box comes to stay, the box under the veil goes and comes back,
        // all stand still for a while, after which one walker stays where it is and a translucent box is laid over it, and at last
        // the box under the veil flickers, so that the veil is drawn wherever anything moves.
        bench.Ui.AddChild(Ground());
        var flicker = bench.Ui.AddChild(Box(Red, 300).At(-100, 300)).Get<Plate>();
        bench.Ui.AddChild(Veiled(out var veil));
        var picture = bench.Ui.AddChild(new Node("Picture").Sized(340.3f).At(0.4f, 300.7f)
            .With(new Image { Sprite = Sprite.Get("framed"), Color = Color.White.WithAlpha(0.6f) }));
        var walkers = new List<Node> { bench.Ui.AddChild(Box(Blue, 90).At(-300, 250)), bench.Ui.AddChild(Box(Red, 70).At(200, 380)) };
        bench.Ui.AddChild(new Node("Label").Sized(500, 120).At(0, 330)).Add(new Label { Text = "Fresh buns", Color = Blue });
        var (spared, flickering) = (0, 0);
        for (var frame = 0; frame < 200; frame++)
        {
            Walk(walkers, frame, still: index => frame is >= 130 and < 150 || (index == 1 && frame >= 130));
            var act = frame switch
            {
                40 => () => picture.Get<Image>().Color = new Color(255, 200, 120, 150),
                50 => () => walkers[1].Active = false,
                60 => () => walkers[1].Active = true,
                70 => () => walkers[0].MoveToFront(),
                80 => () => bench.Ui.AddChild(Box(Blue, 50).At(0, 100)),
                90 => () => flicker.Node.Active = false,
                100 => () => flicker.Node.Active = true,
                160 => () => bench.Ui.AddChild(Box(Blue.WithAlpha(0.5f), 60).At(walkers[1].Position + new Vector2(30, 20))),
                >= 170 => () => flicker.Color = frame % 2 == 0 ? Red : Blue,
                _ => (Action)(() => { }),
            };
            act();
            var draws = veil.Draws;
            bench.Host.Step();
            pictures.Check(bench.Host.App);
            spared += frame is >= 20 and < 130 && veil.Draws == draws + 1 ? 1 : 0;
            flickering += frame >= 180 && veil.Draws == draws + 2 ? 1 : 0;
        }

        Assert.True(pictures.OverBackdrop >= 120, $"{pictures.OverBackdrop} frames were drawn over a backdrop.");
        Assert.True(pictures.Skipped >= 8, $"{pictures.Skipped} frames were left undrawn.");
        Assert.InRange(spared, 80, 110);
        Assert.Equal(20, flickering);
    }

    [Fact]
    public void AGraphicThatCrossesThoseThatMoveInTheOrderLeavesTheBackdropAndComesBack()
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);

        // Walkers go back and forth under a box, which is laid behind them and in front again, still and moving; then the picture is
        // drawn whole whenever it changes for a while and is lost, and the box is laid behind all, goes and comes back.
        bench.Ui.AddChild(Ground());
        bench.Ui.AddChild(Veiled(out _));
        var walkers = new[] { bench.Ui.AddChild(Box(Blue, 90).At(-300, 250)), bench.Ui.AddChild(Box(Red, 70).At(200, 380)) };
        var crosser = bench.Ui.AddChild(Box(Red, 260).At(-100, 300));
        bench.Ui.AddChild(new Node("Label").Sized(500, 120).At(0, 330)).Add(new Label { Text = "Fresh buns", Color = Blue });
        for (var frame = 0; frame < 160; frame++)
        {
            Walk(walkers, frame);
            var act = frame switch
            {
                30 => () => crosser.SiblingIndex = 2,
                45 => () => crosser.MoveToFront(),
                60 => () => (crosser.Position, crosser.SiblingIndex) = (crosser.Position + new Vector2(30, 10), 2),
                75 => () => (crosser.Position, pictures.Redraw) = (crosser.Position - new Vector2(30, 10), Redraw.WhenChanged),
                90 => () => pictures.Redraw = Redraw.OnlyChanges,
                110 => () => crosser.SiblingIndex = 0,
                125 => () => crosser.Active = false,
                126 => () => crosser.Active = true,
                _ => (Action)(() => { }),
            };
            act();
            bench.Host.Step();
            pictures.Check(bench.Host.App);
        }

        Assert.True(pictures.OverBackdrop >= 100, $"{pictures.OverBackdrop} frames were drawn over a backdrop.");
    }

    [Fact]
    public void TheBarsStayWhereTheScreenEndsWithinAPixel()
    {
        using var bench = new Bench();

        // The screen ends 0.6 of a pixel into the last column and 0.4 into the last row, where a whole frame leaves the bars.
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f, size: new SKSizeI(401, 712));
        bench.Ui.AddChild(Ground());
        var walkers = new[] { Box(Blue, 100).At(-300, -940), Box(Red, 100).At(-300, 940), Box(Blue, 100).At(520, -500), Box(Red, 100).At(-520, 500) };
        foreach (var walker in walkers)
            bench.Ui.AddChild(walker);
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var walker in walkers)
                walker.Position += walker.Position.X is > 500 or < -500 ? new Vector2(0, 7.3f) : new Vector2(7.3f, 0);
            bench.Host.Step();
            pictures.Check(bench.Host.App);
        }

        Assert.True(pictures.OverBackdrop >= 20, $"{pictures.OverBackdrop} frames were drawn over a backdrop.");
    }

    [Theory]
    [InlineData("on whole pixels")]
    [InlineData("between pixels")]
    [InlineData("turned")]
    [InlineData("turned, from a copy")]
    [InlineData("mirrored")]
    [InlineData("in a growing node")]
    public void ABitmapRedrawsOnlyWhereItsPixelsAre(string placing)
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);

        // A dot in a wide transparent square glides over a gradient, by a fraction of a pixel and by many; what lies under the empty
        // part of the square stays as it was.
        bench.Ui.AddChild(Ground());
        var (large, small) = (new Node("Dotted").Sized(700), new Node("Dotted").Sized(340.3f).At(0.4f, 0.7f));
        var dotted = bench.Ui.AddChild(placing switch
        {
            "on whole pixels" => large,
            "between pixels" => small,
            "turned" => large.Turned(30),
            "turned, from a copy" => small.Turned(30),
            "mirrored" => large.Scaled(-1),
            _ => small,
        }).With(new Image { Sprite = Sprite.Get("dotted"), Stretched = true });
        var shares = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            dotted.Position += new Vector2(frame % 2 == 0 ? 0.9f : 23, frame % 3 == 0 ? -0.7f : 11);
            if (placing == "in a growing node" && frame % 10 == 9)
                dotted.Scale *= 1.2f;
            bench.Host.Step();
            pictures.Check(bench.Host.App);
            shares.Add(pictures.LastShare);
        }

        // The square is a sixth of the screen or more, its dot a fortieth of the square.
        Assert.True(pictures.Partial >= 39, $"{pictures.Partial} frames were drawn in part.");
        Assert.InRange(shares.Skip(2).Where((_, frame) => placing != "in a growing node" || frame % 10 is not (7 or 8)).Max(), 0.001f, 0.04f);
    }

    [Fact]
    public void FramesThatDrawNothingAgeBitmapsAsTheWholeFramesDo()
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);

        // Large bitmaps, each tinted apart, so that the cache is over its budget and drops what has not been drawn for a while.
        for (var i = 0; i < 7; i++)
        {
            bench.Ui.AddChild(new Node("Large").Sized(4000))
                .Add(new Image { Sprite = Sprite.Get("framed"), Stretched = true, Color = new Color(255, (byte)(40 * i), 0) });
        }

        var small = bench.Ui.AddChild(new Node("Small").Sized(160).At(0, 500).With(new Image { Sprite = Sprite.Get("framed") }));
        Run(frames: 3);
        small.Destroy();
        Run(frames: 130);

        // A little smaller than the dropped bitmap, which would still do for it had it been kept.
        bench.Ui.AddChild(new Node("Smaller").Sized(150).At(0, 500).With(new Image { Sprite = Sprite.Get("framed") }));
        Run(frames: 10);

        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                bench.Host.Step();
                pictures.Check(bench.Host.App);
            }
        }
    }

    [Fact]
    public void GraphicsThatTheChangesMissKeepTheirTintsInUse()
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures(pixelsPerUnit: 0.37f);

        // A lasting tint is painted into the bitmap, but only if it was drawn with in the frame before; a box passes far from the
        // tinted image, and then over it.
        bench.Ui.AddChild(new Node("Tinted").Sized(300).At(0, 500))
            .Add(new Image { Sprite = Sprite.Get("shaded"), Stretched = true, Color = new Color(255, 128, 0) });
        var passer = bench.Ui.AddChild(Box(Blue, 60).At(0, -600));
        for (var frame = 0; frame < 30; frame++)
        {
            passer.Position += new Vector2(0, 45);
            bench.Host.Step();
            pictures.Check(bench.Host.App);
        }

        Assert.True(pictures.Partial > 25, $"{pictures.Partial} frames were drawn in part.");
    }

    [Fact]
    public void ParticlesRedrawOnlyWhereTheyFly()
    {
        using var bench = new Bench();
        using var pictures = new TwoWayPictures();
        bench.Ui.AddChild(Box(Red, 900));
        var flight = bench.Ui.AddChild(new Node("Flight").Fill()).Add(new ParticleFlight { Sprite = Sprite.Get("framed") });
        flight.Target = At(200, 300);
        var shares = new List<float>();
        for (var frame = 0; frame < 80; frame++)
        {
            if (frame == 5)
                flight.Play(At(-200, -300), seconds: 1, count: 5);
            bench.Host.Step();
            pictures.Check(bench.Host.App);
            shares.Add(pictures.LastShare);
        }

        Assert.Equal(0, flight.ParticleCount);
        Assert.InRange(shares.Skip(5).Max(), 0.01f, 0.3f);
        Assert.Equal(0, shares[^1]);
    }

    /// <summary>A gradient stretched over the screen.</summary>
    private static Node Ground() =>
        new Node("Ground").Sized(Screen.Size.X, Screen.Size.Y).With(new Image { Sprite = Sprite.Get("shaded"), Stretched = true });

    /// <summary>A light veil over the screen.</summary>
    private static Node Veiled(out Veil veil) =>
        new Node("Veil").Sized(Screen.Size.X, Screen.Size.Y).With(veil = new Veil { Color = new Color(255, 255, 255, 90) });

    /// <summary>Moves each walker a step, back and forth, but for those that stand still in this frame.</summary>
    private static void Walk(IReadOnlyList<Node> walkers, int frame, Func<int, bool>? still = null)
    {
        for (var index = 0; index < walkers.Count; index++)
        {
            if (still?.Invoke(index) != true)
                walkers[index].Position += new Vector2((frame / 20 % 2 == 0 ? 1 : -1) * (7.3f + index), 0.4f);
        }
    }

    /// <summary>A plain colour over the screen that counts how often it is drawn.</summary>
    private sealed class Veil : Graphic
    {
        public int Draws { get; private set; }

        public override void Draw(Painter painter, Rect rect)
        {
            Draws++;
            painter.FillRect(rect, Color);
        }
    }
}
