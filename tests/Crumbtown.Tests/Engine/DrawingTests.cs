/*
 * Builds node trees on a Bench, reads colours back from the drawn screen and compares them with
 * what fitting, filling, tinting, masking, sorting and turning should give. Points are in screen
 * units from the centre, with y growing upwards. Most tests sample single points through ColorAt
 * or AssertColors, which show the tree as it stands at that moment, so changes and reads must keep
 * their order. The tests of turned bitmaps compare whole screens taken by Picture instead.
 */
using SkiaSharp;
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class DrawingTests
{
    /// <summary>
    /// The node spans -400 to 400 by -200 to 200. Fitted, the square "framed" covers only -200 to
    /// 200 across, so -250,0 stays blank; "sliced" fills the whole width and keeps a thin border,
    /// red at -390 and blue again at -370. An empty list of points checks nothing.
    /// </summary>
    [Theory]
    [InlineData("framed", false, "-170,0 0,170", "-100,0", "-250,0")]
    [InlineData("sliced", false, "-390,0 0,190", "-370,0 0,170", "-410,0")]
    [InlineData("pill", false, "-340,190", "", "-396,196")]
    [InlineData("standing", false, "0,100", "0,-100", "")]
    [InlineData("framed", true, "10,10 -310,50", "50,50 -350,-150", "450,50")]
    public void ASpriteIsFittedSlicedOrTiled(string key, bool tiled, string red, string blue, string blank)
    {
        using var bench = new Bench();
        bench.Ui.AddChild(new Node().Sized(800, 400).With(new Image { Sprite = Sprite.Get(key), Tiled = tiled }));

        AssertColors(bench, red, Red);
        AssertColors(bench, blue, Blue);
        AssertColors(bench, blank, Color.White);
    }

    /// <summary>
    /// A quarter of 400 is 100. Filling to the right shows x from -200 to -100, so -170 is red and
    /// -80 blank; upwards is the same in y. Clockwise starts at the top and shows the upper right
    /// quadrant. The hidden points lie just outside each share.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, "-170,0", "-80,170")]
    [InlineData(FillDirection.Up, "0,-170", "170,-80")]
    [InlineData(FillDirection.Clockwise, "170,170", "170,-20 -20,170")]
    public void AFilledImageShowsOnlyItsShare(FillDirection direction, string shown, string hidden)
    {
        using var bench = new Bench();
        bench.Ui.AddChild(new Node().Sized(400)
            .With(new Image { Sprite = Sprite.Get("framed"), FillAmount = 0.25f, FillDirection = direction }));

        AssertColors(bench, shown, Red);
        AssertColors(bench, hidden, Color.White);
    }

    [Fact]
    public void ATintLooksTheSameOnceItIsPaintedIntoTheBitmap()
    {
        using var bench = new Bench();
        bench.Ui.AddChild(new Node().Sized(200))
            .Add(new Image { Sprite = Sprite.Get("framed"), Grey = true, Color = new(255, 0, 255, 128) });
        // The same point is read twice on purpose: the first read gets the tint as a filter, the
        // second gets it from the bitmap it was painted into. Merging the reads would leave
        // nothing to compare.
        var filtered = bench.ColorAt(80, 0);
        Assert.True(filtered.R == filtered.B && filtered.G < filtered.R, $"{filtered} is not purple.");
        var painted = bench.ColorAt(80, 0);
        // The vectors only carry two channels, red and green, to a comparison that allows for
        // rounding.
        AssertNear(new Vector2(filtered.R, filtered.G), new Vector2(painted.R, painted.G), tolerance: 2);
    }

    [Fact]
    public void TilesOfABrokenNumberOfPixelsLeaveNoSeam()
    {
        using var bench = new Bench();
        bench.Ui.AddChild(new Node().Sized(400)).Add(new Image { Sprite = Sprite.Get("framed"), Tiled = true, Unit = 0.417f });
        // Samples x from -100 to 96 in steps of 4. The sprite's red and blue both have no green,
        // so a gap between tiles would let the white background through and raise it above 0.
        Assert.All(Enumerable.Range(-25, 50), x => Assert.Equal(0, bench.ColorAt(4 * x, 10).G));
    }

    [Fact]
    public void GreyAndOpacityApplyOnlyWhereTheyAreSet()
    {
        using var bench = new Bench();
        // The button's face is set in a second step because an object initializer cannot refer to
        // the button it is creating.
        bench.Ui.Holding(
            Framed().At(-300, 0).With(new Button { Interactable = false }).Set<Button>(button => button.Face = button.Node),
            new Node("Faded", Framed()).With(new OpacityGroup { Alpha = 0.5f }),
            Framed().At(300, 0));

        // Pure blue turned grey keeps about 0.11 of 255, which is 28 in each channel.
        Assert.Equal(new Color(28, 28, 28), bench.ColorAt(-300, 0));
        Assert.Equal(new Color(127, 127, 255), bench.ColorAt(0, 0));
        Assert.Equal(Blue, bench.ColorAt(300, 0));
    }

    [Fact]
    public void ANodesModifiersApplyToAllItsGraphicsWhereverTheyStandAmongThem()
    {
        using var bench = new Bench();
        // The three cases are a group added after the graphic, a group added before it, and a
        // disabled group, which must change nothing.
        bench.Ui.Holding(
            Box(Blue).At(-300, 0).With(new OpacityGroup { Alpha = 0.5f }),
            new Node("Before").At(0, 0).With(new OpacityGroup { Alpha = 0.5f }).With(new Plate { Color = Blue }).Sized(200),
            Box(Blue).At(300, 0).With(new OpacityGroup { Alpha = 0.5f, Enabled = false }));

        var halfBlue = new Color(128, 128, 255);
        Assert.Equal(halfBlue, bench.ColorAt(-300, 0));
        Assert.Equal(halfBlue, bench.ColorAt(0, 0));
        Assert.Equal(Blue, bench.ColorAt(300, 0));
    }

    [Fact]
    public void GraphicsAreSeenAndHitHoweverTheTreeAroundThemIsBuiltAndChanged()
    {
        using var bench = new Bench();
        var deep = new Node("Deep").Sized(200);
        bench.Ui.AddChild(new Node("Outer", new Node("Middle", deep)));
        // This read has to come before the plate is added: it makes the empty subtree be seen once
        // without graphics.
        AssertColors(bench, "0,0", Color.White);

        // Put into a subtree that held no graphic when it was last seen.
        var plate = deep.Add(new Plate { Color = Red, TakesPointer = true });
        AssertColors(bench, "0,0", Red);
        Assert.Same(deep, Mouse.HitAt(At(0, 0)));

        // One of two taken off: the other is still there.
        var box = deep.AddChild(Box(Blue, 100).At(300, 0));
        plate.Remove();
        AssertColors(bench, "0,0", Color.White);
        AssertColors(bench, "300,0", Blue);

        // Moved under a node that held none, then ended there.
        var other = bench.Ui.AddChild(new Node("Other").At(-300, 0));
        box.SetParent(other);
        // The box keeps its own offset of 300 under its new parent at -300, so it now shows at 0.
        AssertColors(bench, "0,0", Blue);
        AssertColors(bench, "300,0", Color.White);
        box.Destroy();
        AssertColors(bench, "0,0", Color.White);

        // The emptied subtrees take new graphics again.
        other.AddChild(Box(Red, 100).At(600, 0));
        deep.AddChild(Box(Blue, 100).At(-300, 0));
        // Offsets add up again: -300 + 600 = 300 for the red box, 0 - 300 = -300 for the blue one.
        AssertColors(bench, "300,0", Red);
        AssertColors(bench, "-300,0", Blue);
    }

    [Fact]
    public void TheWorldIsSeenThroughTheCameraBySortOrderBelowTheScreen()
    {
        using var bench = new Bench();
        Stage.Scene.AddChild(new Node().At(10, 0)).Add(new Camera { Size = 4.8f, Background = Color.Hex(0x00FF00) });
        // One world unit covers 200 screen units here, so x 11 seen from a camera at 10 lands on
        // 200, and y 0.75 on 150. The sprite with the higher order is added first, so drawing in
        // tree order would put the wrong one on top.
        Stage.Scene.Holding(SpriteRenderer.Of("standing", order: 5).At(11, 0), SpriteRenderer.Of("framed", order: -5).At(11, 0.75f));
        bench.Ui.AddChild(Box(Color.White, 20).At(200, 20));

        AssertColors(bench, "200,150 200,230", Red);
        // Both points lie where the two sprites overlap or nearly so, low on "standing", whose
        // lower half is blue.
        AssertColors(bench, "200,60 110,60", Blue);
        AssertColors(bench, "200,20", Color.White);
        // The first point is just below the foot of "standing", which rises from its position; the
        // second is just left of it. Both show the camera's background.
        AssertColors(bench, "200,-10 90,60", Color.Hex(0x00FF00));
    }

    [Fact]
    public void MasksNestAndTwoThatLieApartShowNothing()
    {
        using var bench = new Bench();
        var inner = new Node("Inner", Box(Red, 2000)).Sized(200).At(100, 0).With(new Mask());
        bench.Ui.AddChild(new Node("Outer", inner).Sized(200).With(new Mask()));
        // The outer mask spans -100 to 100 and the inner 0 to 200, so only 0 to 100 is shown. The
        // point -50 is inside the outer alone, 150 inside the inner alone.
        AssertColors(bench, "50,0", Red);
        AssertColors(bench, "-50,0 150,0", Color.White);

        // The inner mask now spans 300 to 500 and shares nothing with the outer, so even its own
        // centre must stay blank.
        inner.At(400, 0);
        AssertColors(bench, "50,0 200,0 400,0", Color.White);
    }

    [Fact]
    public void WhatIsOutOfSightIsNotDrawnAndAFailedDrawingSpoilsNoOther()
    {
        using var bench = new Bench();
        // The first broken node lies above the screen and must not be drawn at all, the second is
        // in sight and throws. The red box comes after them, so it would be lost if the failure
        // ended the drawing or left its clip in place.
        bench.Ui.Holding(
            new Node().Sized(100).At(0, 1100).With(new Broken()), new Node().Sized(100).At(0, 500).With(new Broken()), Box(Red));

        Assert.Equal(Red, bench.ColorAt(0, 0));
        // One error from one read: the node out of sight added none.
        Assert.Single(bench.Host.TakeErrors());
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(30, 1.3f)]
    [InlineData(-53, 0.8f)]
    [InlineData(90, 1)]
    [InlineData(193, 1.1f)]
    public void ABitmapTurnedLiesWhereAndAsItWouldTurnedOnItsOwn(float degrees, float scale)
    {
        // Stretched a hair more one way, the bitmap is drawn turned as it is; evenly, it is laid straight from a copy turned before.
        using var bench = new Bench();
        var node = bench.Ui.AddChild(new Node().Sized(200).At(13.7f, -21.3f).Turned(degrees)
            .With(new Image { Sprite = Sprite.Get("shaded"), Stretched = true }));
        // The factor 1.002 is enough to make the scale uneven, yet moves an edge 100 units from
        // the centre by only about 0.2 units.
        node.Scale = new Vector2(scale, scale * 1.002f);
        using var drawn = Picture();
        node.Scale = new Vector2(scale);
        using var copied = Picture();

        // The edges of the copy are smoothed, those drawn turned on their own are not; within them, the two are alike.
        var (within, differing, total, area) = (0, 0, 0L, 0);
        // The outermost pixels are left out because WithinTheEdges looks at all eight neighbours.
        for (var y = 1; y < drawn.Height - 1; y++)
        {
            for (var x = 1; x < drawn.Width - 1; x++)
            {
                // Counts up where only the first picture is covered and down where only the second
                // is, so the sum is the difference in covered area. Smoothed edges may differ
                // pixel by pixel but should cancel out.
                area += (Covered(drawn.GetPixel(x, y)) ? 1 : 0) - (Covered(copied.GetPixel(x, y)) ? 1 : 0);
                if (!WithinTheEdges(x, y))
                    continue;

                var (a, b) = (drawn.GetPixel(x, y), copied.GetPixel(x, y));
                // The channel that differs most decides: differences of 10, 30 and 5 give 30,
                // which is over 24 and counts as differing.
                var most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (within, differing, total) = (within + 1, differing + (most > 24 ? 1 : 0), total + most);
            }
        }

        // Guards the checks below, which would pass on an empty picture.
        Assert.True(within > 2000, $"Only {within} pixels were drawn within the edges.");
        Assert.True(differing == 0, $"{differing} of {within} pixels within the edges differ by more than a tenth.");
        Assert.True(total <= within * 2L, $"The pixels within the edges differ by {total / (float)within:F1} on average.");
        // Whole-number division: 2,500 pixels within the edges allow a difference of 25.
        Assert.True(Math.Abs(area) <= within / 100, $"The two cover {area} pixels apart.");

        // The eight pixels around it are drawn.
        bool WithinTheEdges(int x, int y)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    // The centre is skipped, and one pure white neighbour is enough to call the
                    // pixel an edge.
                    if ((dx, dy) != (0, 0) && drawn.GetPixel(x + dx, y + dy) == SKColors.White)
                        return false;
                }
            }

            return true;
        }

        // Every colour of the gradient is far from white in one channel at least, and so is a pixel that it half covers.
        static bool Covered(SKColor color) => Math.Min(color.Red, Math.Min(color.Green, color.Blue)) < 160;
    }

    [Fact]
    public void ALargeBitmapTurnsByLessThanADegree()
    {
        // Drawn from copies turned by steps, its corners would stand still and then jump by pixels: 20.2 degrees is nearer 20 than
        // the next step.
        using var bench = new Bench();
        var node = bench.Ui.AddChild(new Node().Sized(700).Turned(20).With(new Image { Sprite = Sprite.Get("shaded"), Stretched = true }));
        using var before = Picture();
        // A corner lies about 495 units from the centre, so 0.2 degrees moves it by about 1.7
        // units, or 0.9 pixels at half size.
        node.Rotation = 20.2f;
        using var after = Picture();

        Assert.NotEqual(before.Bytes, after.Bytes);
    }

    /// <summary>The screen drawn whole at half its size.</summary>
    private static SKBitmap Picture()
    {
        // The halved size must match the half pixel per unit below, or the screen would be cropped
        // or leave a margin. The caller disposes of the bitmap.
        var bitmap = new SKBitmap((int)(Screen.Width / 2), (int)(Screen.Height / 2));
        using var canvas = new SKCanvas(bitmap);
        App.Current.Draw(canvas, pixelsPerUnit: 0.5f);
        return bitmap;
    }

    private static Node Framed() => new Node().Sized(200).With(new Image { Sprite = Sprite.Get("framed") });

    /// <summary>
    /// Takes points as "x,y" pairs in whole numbers, separated by spaces: "-170,0 0,170" checks two
    /// points against the same exact colour.
    /// </summary>
    private static void AssertColors(Bench bench, string points, Color expected) =>
        Assert.All(points.Split(' ', StringSplitOptions.RemoveEmptyEntries), point =>
        {
            var xy = Array.ConvertAll(point.Split(','), int.Parse);
            Assert.Equal(expected, bench.ColorAt(xy[0], xy[1]));
        });

    private sealed class Broken : Graphic
    {
        public override void Draw(Painter painter, Rect rect)
        {
            // Clips before throwing, so that the failure leaves changed painter state behind for
            // the drawing to undo.
            painter.ClipTo(rect);
            throw new InvalidOperationException();
        }
    }
}
