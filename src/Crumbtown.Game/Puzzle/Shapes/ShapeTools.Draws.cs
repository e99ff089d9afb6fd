using Crumbtown.Game.Framework.Utilities;
using PuzzleGame;

namespace Crumbtown.Game.Puzzle.Shapes;

public static partial class ShapeTools
{
    /// <summary>What fills up an offer and what a revive brings: a single block twice as often as a pair.</summary>
    public static IReadOnlyList<ShapeType> SmallShapes { get; } =
        [ShapeType.ShapeType_SINGLE_1, ShapeType.ShapeType_SINGLE_ROW_2, ShapeType.ShapeType_SINGLE_1];

    /// <summary>The plain draw: shapes by chance, but the last is the highest type that the block total still allows.</summary>
    public static (ShapeType[] Types, float[] Angles) GetShapesRandom(
        int blockSum, IEnumerable<ShapeType> candidates, ShapeType bestType, float bestAngle) =>
        Draw(blockSum, [.. candidates], bestType, bestAngle, (left, slot) => slot == MapData.SlotCount - 1 ? (left.Max(), 0) : null);

    /// <summary>The board-aware draw: shapes that fit side by side and build long runs.</summary>
    public static (ShapeType[] Types, float[] Angles) GetShapesRandom2(
        int blockSum, IEnumerable<ShapeType> candidates, ShapeType bestType, float bestAngle, Node?[,] board)
    {
        List<Cell> reserved = [];
        return Draw(blockSum, [.. candidates], bestType, bestAngle, (left, _) =>
        {
            var choice = GetPropShapeType(board, left, reserved);
            reserved.AddRange(choice.Cells);
            return choice == Placement.None ? null : (choice.Type, choice.Angle);
        });
    }

    /// <summary>For each shape, one of its own angles by chance.</summary>
    public static float[] GetShapeAnagleRandom(IEnumerable<ShapeType> types) => [.. types.Select(RandomAngle)];

    public static byte GetBlockType() => (byte)RandomKit.GetRandomInt(0, ShapePools.BlockSprites.Count);

    public static byte[] GetBlockTypes() => [.. Enumerable.Range(0, MapData.SlotCount).Select(_ => GetBlockType())];

    /// <summary>Fills the slots; <paramref name="choose"/> is asked for each but the best shape's, and null leaves it to chance.</summary>
    private static (ShapeType[], float[]) Draw(
        int blockSum, List<ShapeType> candidates, ShapeType bestType, float bestAngle,
        Func<List<ShapeType>, int, (ShapeType, float)?> choose)
    {
        LauncherLog.ConfigInfo($"总格子数：{blockSum} 可用图形数量：{candidates.Count} ");
        var (types, angles) = (new ShapeType[MapData.SlotCount], new float[MapData.SlotCount]);
        var slot = 0;
        for (var room = blockSum; slot < types.Length; slot++)
        {
            candidates.RemoveAll(type => GetShapeNum(type) > room);
            if (candidates.Count == 0)
                break;

            var byChance = RandomKit.Pick(candidates);
            (types[slot], angles[slot]) = slot == 0 && bestType != ShapeType.ShapeType_None
                ? (candidates.Contains(bestType) ? bestType : byChance, bestAngle)
                : choose(candidates, slot) ?? (byChance, RandomAngle(byChance));
            LauncherLog.ConfigInfo($"随机的图形：{types[slot]}");
            room -= GetShapeNum(types[slot]);
        }

        FillWithSmallShapes(types, angles, slot);
        return (types, angles);
    }

    private static void FillWithSmallShapes(ShapeType[] types, float[] angles, int firstSlot)
    {
        if (firstSlot < types.Length)
            LauncherLog.ConfigInfo($"无可用图形随机,随机到第{firstSlot}个");
        for (var slot = firstSlot; slot < types.Length; slot++)
        {
            var entry = RandomKit.GetRandomInt(0, SmallShapes.Count);
            LauncherLog.ConfigInfo($"补充随机的index:{entry} ShapeSum:{slot} {types[slot]}");
            (types[slot], angles[slot]) = (SmallShapes[entry], RandomAngle(SmallShapes[entry]));
            LauncherLog.ConfigInfo($"补充的图形：{types[slot]}");
        }
    }

    private static float RandomAngle(ShapeType type) => RandomKit.Pick(GetShapeRotateAngle(type));
}
