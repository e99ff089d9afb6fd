namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>The bag, which keeps collectors off the board. There is one for the whole game.</summary>
public interface IGameBagModel : IModel
{
    GameBagDataList List { get; }

    /// <summary>Stores a collector. Ask <see cref="IsBagCanAddToBag"/> first: this does not.</summary>
    GameBagData AddBagData(int propId, int[] collectProp, int[] collectNum, int collectIndex);

    /// <summary>Does nothing: a collector is only stored together with its progress.</summary>
    void AddBagData(int propId);

    void DeleteBagData(int dataId);

    GameBagData? GetBagData(int dataId);

    bool IsBagCanAddToBag();

    int GetBagCurrentCap();

    int GetNowBagPropNum();

    void AddBagCap(int count);

    bool IsBagMaxCap();
}
