namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Operations on lists.</summary>
public static class ArrayUtil
{
    /// <summary>Shuffles in place. The last index is never drawn, so the orders are not equally likely: two entries always swap.</summary>
    public static List<T> Outoforder<T>(List<T> bag)
    {
        for (var i = 0; i < bag.Count; i++)
        {
            var j = RandomKit.GetRandomInt(0, bag.Count - 1);
            (bag[i], bag[j]) = (bag[j], bag[i]);
        }

        return bag;
    }
}
