using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Tries out the search in a list of the puzzle's shape kinds.</summary>
public sealed class TestEditor<TShapeType> : Component where TShapeType : struct, Enum
{
    private const int ShapeKinds = 16;
    private const int SoughtKind = 3;

    public void TestMathf()
    {
        var kinds = Enumerable.Range(1, ShapeKinds).Select(Kind).ToList();
        LauncherLog.Info(kinds.Find(kind => kind.Equals(Kind(SoughtKind))).ToString());
    }

    private static TShapeType Kind(int number) => (TShapeType)Enum.ToObject(typeof(TShapeType), number);
}
