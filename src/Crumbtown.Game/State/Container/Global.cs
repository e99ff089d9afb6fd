/*
 * Builds the single registry through which the game reaches its models, systems and utilities.
 * OnRegister binds one new object to each interface, and the static members forward to Instance,
 * so callers need neither the concrete class nor the container object. Lookups should name the
 * interface used at registration. Commands go the same way: Send hands them to the container and,
 * in the generic form, returns their answer.
 */
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Earnings;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.State.Guide;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.State.Container;

/// <summary>The container of every model and system. Models start before systems, each in the order of registration.</summary>
public sealed class Global : Architecture<Global>
{
    public static T Model<T>() where T : class, IModel => Instance.GetModel<T>();

    public static T System<T>() where T : class, ISystem => Instance.GetSystem<T>();

    public static void Send(AbstractCommand command) => Instance.SendCommand(command);

    /// <summary>
    /// Picked by the compiler when the command derives from the generic AbstractCommand; a
    /// TakeDailyGiftCommand, for instance, gives back the bool of its OnExecute.
    /// </summary>
    public static TResult Send<TResult>(AbstractCommand<TResult> command) => Instance.SendCommand(command);

    protected override void OnRegister()
    {
        // Position matters: a model that reads another while starting belongs below it, and none
        // can rely on a system having started yet.
        RegisterModel<IDecorationModel>(new DecorationModel());
        RegisterModel<IBlockModel>(new BlockModel());
        RegisterModel<IGlobalModel>(new GlobalModel());
        RegisterModel<IGameNpcModel>(new GameNpcModel());
        RegisterModel<IGameCollectModel>(new GameCollectModel());
        RegisterModel<IGameBgModel>(new GameBgModel());
        RegisterModel<IGameEnergyModel>(new GameEnergyModel());
        RegisterModel<IGameTaskModel>(new GameTaskModel());
        RegisterModel<IAdDailyTaskModel>(new AdDailyTaskModel());
        RegisterModel<IGameGuideModel>(new GameGuideModel());
        RegisterModel<IGameBagModel>(new GameBagModel());
        RegisterModel<IAdLookAwardModel>(new AdLookAwardModel());

        // By the time the first of these starts, the models above have started, so a system may
        // read them at once; another system that it needs at its start must stand above it.
        RegisterSystem<IAdRewardSystem>(new AdRewardSystem());
        RegisterSystem<IGameGuideSystem>(new GameGuideSystem());
        RegisterSystem<IAdDailyTaskSystem>(new AdDailyTaskSystem());
        RegisterSystem<IGamePropDragSystem>(new GamePropDragSystem());
        RegisterSystem<IGameGoldSystem>(new GameGoldSystem());
        RegisterSystem<IGameTaskSystem>(new GameTaskSystem());
        RegisterSystem<IGameEnergySystem>(new GameEnergySystem());
        RegisterSystem<IGameCollectSystem>(new GameCollectSystem());
        RegisterSystem<IGameNpcSystem>(new GameNpcSystem());
        RegisterSystem<IGameAdRewardNpcSystem>(new GameAdRewardNpcSystem());
        RegisterSystem<IDecorationSystem>(new DecorationSystem());
        RegisterSystem<IUnlockPopSystem>(new UnlockPopSystem());
        RegisterSystem<IAdTriggerTimerSystem>(new AdTriggerTimerSystem());
        RegisterSystem<IGameTurntableSystem>(new GameTurntableSystem());
        RegisterSystem<IGameShopEarnSystem>(new GameShopEarnSystem());
        RegisterSystem<IAdLookAwardSystem>(new AdLookAwardSystem());

        RegisterUtility<ISaveUtility>(new SaveUtility());
    }
}
