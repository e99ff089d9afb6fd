using static Crumbtown.Content.Art.Shapes;
using static Crumbtown.Content.Art.Tones;
using static Crumbtown.Content.Art.Town.Paints;
using static Crumbtown.Content.Art.Town.Rooms;

namespace Crumbtown.Content.Art.Town;

/// <summary>How a block looks before it is bought, and the four walls that close off the far ones. Pivots are those of the rooms.</summary>
internal static class Lots
{
    /// <summary>A building plot whose hoarding shows what will be sold here.</summary>
    public static void Locked(Easel e)
    {
        e.Slab(new Tones("#E4D0AB", "#CDB48A", "#B59A70")).Row(30, 24, 476, x => e.Oval(x, 24 + x * 53 % 450, 9, 6, "#D5BE94", 0));
        e.Rect(16, 16, Size - 32, Size - 32, e.Main.Light, 14, 0, 0.45)
            .Row(3, 125, 375, v => e.Line($"M{v} 20V480M20 {v}H480", Cream.Light, 2, 0.5));
        e.Front(110, 110).Tube("M-56 0V-60M56 0V-60", Wood.Dark, 8).Rect(-80, -160, 160, 112, e.Main.Base, 14, 4)
            .Rect(-69, -149, 138, 90, Cream.Light, 8).Food(3, 0, -70, 88);
        e.Row(3, 0, 20, z => e.Box(380, 90, z, 130 - z, 46 - z, 10, Wood)).Box(80, 370, 0, 50, 74, 22, Brick)
            .Box(80, 356, 22, 50, 44, 20, Brick);
        e.Up(400, 280).Path("M-56 0Q-20 -70 8 -48Q30 -44 56 0Q0 24 -56 0Z", Sand.Base).Tube("M14 -34l18 -46m-8 -3l16 6", Wood.Dark, 4);
        e.Row(2, 220, 290, x => e.Box(x, 420, 0, 26, 26, 4, Orange).Drum(x, 420, 4, 14, 36, Orange, 4).Line("M-8 -16q8 5 16 0", White, 6));
        e.Up(Middle, Middle).Oval(0, 4, 44, 18, Ink, 0, 0.16).Tube("M-18 -48v-14a18 18 0 0 1 36 0v14", Steel.Base, 8)
            .Rect(-32, -50, 64, 52, Orange.Light, 12, 4);
        e.Dot(0, -29, 7, Ink).Line("M0 -28v14", width: 6).Shine("M-22 -38v16");
    }

    /// <summary>Laid over the plot that is next in line.</summary>
    public static void Waiting(Easel e)
    {
        e.Flat().Row(9, 34, 442, v => e.Tube($"M{v} 474h24M474 {v}v24", Lemon.Base, 7))
            .Row(6, 187, 442, v => e.Tube($"M{v} 26h24M26 {v}v24", Lemon.Base, 7));
        e.Up(Middle, Middle).Star(-62, -52, 13, Glow).Star(60, -30, 10, Glow).Star(48, -84, 8, Glow);
        foreach (var (x, y) in new[] { (Size - 12, 12), (12, Size - 12), (Size - 12, Size - 12) })
            e.Up(x, y).Line("M0 0L-12 -56M0 0L14 -68", width: 2).Orb(-14, -66, 16, e.Candy()).Orb(15, -80, 16, e.Candy());
    }

    public static void BoardWall(Easel e) => e.FrontEdges(() => e.Tube("M0 -14H506M0 -34H506", Wood.Dark, 4)
        .Row(19, 10, 496, x => e.Path($"M{x - 10} 2v-44l10 -9l10 9v44Z", Wood.Light, 3)));

    public static void BrickWall(Easel e) => e.FrontEdges(() => e.Rect(0, -36, 506, 38, Brick.Base, 0)
        .Row(14, 14, 474, x => e.Line($"M{x} -34v17m18 0v17", Brick.Dark, 2)).Line("M2 -17H504", Brick.Dark, 2)
        .Rect(-2, -44, 510, 10, Stone.Light));

    public static void HedgeWall(Easel e) => e.FrontEdges(() => e.Row(11, 24, 484, x => e.Puff(x, -22, 32, 25, Leaf)
        .Flower(x, -26, e.Candy().Light)));

    public static void RibbonWall(Easel e) => e.FrontEdges(() => e.Row(5, 4, 404, x => e.Tube($"M{x} -44q50 34 100 0", Cherry.Base))
        .Row(6, 4, 504, x => e.Tube($"M{x} 0V-46", Orange.Light).Dot(x, -52, 8, Lemon.Base, 3)));

    private static void FrontEdges(this Easel e, Action draw)
    {
        e.Side(Size + 4);
        draw();
        e.Front(Size + 4);
        draw();
    }
}
