using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Tests.Journeys;

// The models of the town and of the board's side. Each is fetched anew, so that it is still right after a restart.
public sealed partial class GameRun
{
    public IBlockModel Blocks => Global.Model<IBlockModel>();

    public IGameNpcModel Customers => Global.Model<IGameNpcModel>();

    public IDecorationModel Skins => Global.Model<IDecorationModel>();

    public IGameTaskModel Orders => Global.Model<IGameTaskModel>();

    public IAdDailyTaskModel DailyTasks => Global.Model<IAdDailyTaskModel>();

    public IGameBagModel Bag => Global.Model<IGameBagModel>();

    public MiniPeopleDataCtr Workers => State.miniPeopleDataCtr;

    public DailyMiniCtr WorkersDay => State.dailyMiniCtr;
}
