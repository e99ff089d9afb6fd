namespace Crumbtown.Game.TapBuild;

/// <summary>Constants of the tap-to-build board.</summary>
public static class TapBuildGameDefine
{
    /// <summary>Record indices below this belong to items placed in the scene; items made in play count up from it.</summary>
    public const int StaticMaxIndex = 100;

    /// <summary>The reservation id that stands for the roll button while a worker rolls.</summary>
    public const int AddGridIndex = 65535;

    public const int SingleEnergyCost = GameDefine.SingleEnergyCost;

    /// <summary>The first cloud that the player opens. It brings the first order; each of the next five brings one more.</summary>
    public const int OrdersCloud = 2;

    /// <summary>The task state from then on.</summary>
    public const int OrdersOpen = 1;

    /// <summary>The seconds that a straight flight takes at <paramref name="standDis"/> units a second.</summary>
    public static float CalculationTime(Vector2 target, Vector2 origin, float standDis) => Vector2.Distance(target, origin) / standDis;
}
