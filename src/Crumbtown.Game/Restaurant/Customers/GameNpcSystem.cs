using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>Counts called customers' arrivals down, in every scene and across time away, and serves their pictures.</summary>
public interface IGameNpcSystem : ISystem
{
    void Update(float deltaTime);

    Sprite GetNpcHeadSpriteByNpcId(int id);

    Sprite GetNpcSpriteByNpcId(int id);
}

/// <inheritdoc cref="IGameNpcSystem"/>
public sealed class GameNpcSystem : AbstractSystem, IGameNpcSystem
{
    private const int First = GameNpcModel.FirstNpcId;

    private float _tempTime;

    // Not LastOfflineTime, which is overwritten on resume.
    private DateTime? _pausedAt;

    private IGameNpcModel Model => this.GetModel<IGameNpcModel>();

    public void Update(float deltaTime)
    {
        _tempTime += deltaTime;
        if (_tempTime < 1)
            return;

        _tempTime = 0;
        Model.CheckVerifyFinish();
        StampWhileWaiting();
    }

    public Sprite GetNpcHeadSpriteByNpcId(int id) => Sprite.Get(SkinOf(id).Icon);

    public Sprite GetNpcSpriteByNpcId(int id) => Sprite.Get(SkinOf(id).IdleSprite);

    protected override void OnInit()
    {
        Model.CreatHeadDataByCount(ConfigKit.GetNpcCount())
            .WithUpdateWaitNpc(this.GetModel<IGlobalModel>().LastOfflineTime.Value)
            .WithDefaultNpcState([First, First + 1], Enum_NpcState.Unlocked, Enum_NpcRewardState.Get)
            .WithDefaultNpcState([First + 2], Enum_NpcState.Unlocking, Enum_NpcRewardState.None);
        App.Current.PauseChanged.Register(OnPause);
        Model.OnChangeEvent.Register(StampWhileWaiting);
    }

    // Saved with every second counted off, and when a customer is called, so that the start after a crash counts no second twice.
    private void StampWhileWaiting()
    {
        if (Model.GetNpcDataByState(Enum_NpcState.WaitVerify) != null)
            this.GetModel<IGlobalModel>().LastOfflineTime.Value = Clock.Now;
    }

    private void OnPause(bool paused)
    {
        if (!paused && _pausedAt is { } since)
            Model.WithUpdateWaitNpc(since);
        _pausedAt = paused ? Clock.Now : null;
    }

    private NpcSkinInfo SkinOf(int id) => ConfigKit.GetNpcSpriteInfo(id).skinInfos[Model.GetNpcDataById(id)?.SkinId.Value ?? 0];
}
