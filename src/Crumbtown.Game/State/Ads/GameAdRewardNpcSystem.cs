using Crumbtown.Game.Restaurant.Customers;

namespace Crumbtown.Game.State.Ads;

/// <summary>The six customers who are won, one after another, by the lifetime count of watched advertisements.</summary>
public interface IGameAdRewardNpcSystem : ISystem
{
    /// <summary>The customer to win next; the last one when all are won.</summary>
    Bindable<int> CurrentAdNpcId { get; }

    /// <summary>The advertisements that win that customer.</summary>
    int CurrentAdTimes { get; }

    bool IsCanGet();

    /// <summary>Moves on after a customer was claimed.</summary>
    void CheckNextAdNpc(int npcId);
    void Reset();
}

/// <inheritdoc cref="IGameAdRewardNpcSystem"/>
public sealed class GameAdRewardNpcSystem : AbstractSystem, IGameAdRewardNpcSystem
{
    public Bindable<int> CurrentAdNpcId { get; } = new(0);
    public int CurrentAdTimes => GetAdTimesByNpcId(CurrentAdNpcId.Value);

    public static int GetAdTimesByNpcId(int npcId) =>
        GameDefine.AdNpcIds.Zip(GameDefine.AdNpcAdTotal).FirstOrDefault(pair => pair.First == npcId).Second;

    public bool IsCanGet() =>
        this.GetSystem<IAdTriggerTimerSystem>().AdTotalTimes.Value >= CurrentAdTimes && !IsWon(CurrentAdNpcId.Value);

    public void CheckNextAdNpc(int npcId) => GetCurrentAdNpc();

    public void Reset()
    {
        foreach (var npcId in GameDefine.AdNpcIds)
            this.GetModel<IGameNpcModel>().RemoveUnlockNpc(npcId);
        GetCurrentAdNpc();
    }

    protected override void OnInit() => GetCurrentAdNpc();

    private void GetCurrentAdNpc() => CurrentAdNpcId.Value = GameDefine.AdNpcIds.FirstOrDefault(id => !IsWon(id), GameDefine.AdNpcIds[^1]);

    private bool IsWon(int npcId) => this.GetModel<IGameNpcModel>().GetNpcDataById(npcId)?.NpcState == Enum_NpcState.Unlocked;
}
