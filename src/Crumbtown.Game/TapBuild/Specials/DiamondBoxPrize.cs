using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>What a diamond box pays once its advertisement has played: its diamonds, once, as it leaves the board.</summary>
public static class DiamondBoxPrize
{
    /// <summary>
    /// Flies the diamonds of the box known by <paramref name="key"/> from <paramref name="from"/> and deletes the box in the same frame.
    /// False once that box has gone, so that a second ask, or an advertisement that reports its end late, pays nothing.
    /// </summary>
    public static bool Take(DiamondBoxSpecialProp box, int key, Vector2 from)
    {
        if (!box.IsStill(key))
            return false;

        Outcome.Raise(new Outcome.Earned(Currency.Diamond, GameDefine.DiamondBox, from));
        TapBuildGameManager.PropSystem.DeleteProp(box);
        return true;
    }
}
