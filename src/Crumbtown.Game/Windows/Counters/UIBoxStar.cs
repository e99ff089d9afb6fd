/*
 * Supplies UIBufferBase with the star-box boost's buffer, type and icon, and leaves the showing,
 * the progress bar and the click to the base.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>The offer of the star-box boost.</summary>
public sealed class UIBoxStar : UIBufferBase
{
    protected override DailyBuffer Buffer => Global.Model<IAdDailyTaskModel>().StarBoxBuffer;

    protected override Enum_MiniBufferType BufferType => Enum_MiniBufferType.StarBox;

    public static Node Create() => Layout(new UIBoxStar(), SpriteKey.Board.BoostStarBox);
}
