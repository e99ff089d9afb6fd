/*
 * Supplies UIBufferBase with the collecting boost's buffer, type and icon; the base shows the
 * offer, tracks its progress and answers the click.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.Windows.Counters;

/// <summary>The offer of the collecting boost.</summary>
public sealed class UIBoxCap : UIBufferBase
{
    protected override DailyBuffer Buffer => Global.Model<IAdDailyTaskModel>().RemainingTimeBoxBuffer;

    protected override Enum_MiniBufferType BufferType => Enum_MiniBufferType.CollectUp;

    public static Node Create() => Layout(new UIBoxCap(), SpriteKey.Board.BoostCollect);
}
