using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Tries out the search in a list of the puzzle's shape kinds.</summary>
public sealed class TestEditor : Component
{
    private const int ShapeKinds = 16;
    private const ShapeType SoughtKind = ShapeType.ShapeType_L_ROW_4;

    public void TestMathf() =>
        LauncherLog.Info(Enumerable.Range(1, ShapeKinds).Select(number => (ShapeType)number).First(kind => kind == SoughtKind).ToString());
}
