/*
 * Keeps which backgrounds are owned and which is chosen, in saved properties. The list is built
 * from the config in row order, so a position means the same background in both. Unlocking sets
 * only the state; the choice stays as it was.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Backgrounds;

/// <summary>The town's backgrounds: which are owned and which is chosen.</summary>
public interface IGameBgModel : IModel
{
    /// <summary>The chosen background's position in <see cref="GameBgDataList"/>.</summary>
    SavedIntProperty CurrentGameBg { get; }

    GameBgData[] GameBgDataList { get; }

    void UnlockGameBg(int blockId);
}

/// <inheritdoc cref="IGameBgModel"/>
public sealed class GameBgModel : AbstractModel, IGameBgModel
{
    private const string Key = "GameBg";

    public SavedIntProperty CurrentGameBg { get; } = new(Key, 0);

    public GameBgData[] GameBgDataList { get; } = [.. ConfigKit.GameBgConfig.GameBgConfigs.Select(CreateBackground)];

    /// <summary>
    /// A block id that grants no background matches nothing, and the call does nothing.
    /// </summary>
    public void UnlockGameBg(int blockId) =>
        Array.Find(GameBgDataList, background => background.BlockId == blockId)?.State.Value = GameBgData.Unlocked;

    /// <summary>
    /// The choice is used as an index, so it is bounded to the list.
    /// </summary>
    protected override void OnInit() => CurrentGameBg.Within(0, GameBgDataList.Length - 1);

    private static GameBgData CreateBackground(GameBgConfig row, int position) =>
        new(row.UnlockBlockId, new($"{Key}{row.UnlockBlockId}", position == 0 ? GameBgData.Unlocked : GameBgData.Locked));
}
