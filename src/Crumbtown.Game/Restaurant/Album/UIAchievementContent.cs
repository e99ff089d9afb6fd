using Crumbtown.Game.State.Collection;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>One series of an album: its box and its five foods.</summary>
public sealed class UIAchievementContent : Component, IGlobalController
{
    public UIAchievementContent Init(int[] propIds)
    {
        foreach (var (level, item) in Node.AllInChildren<UIAchievementContentItem>().Index())
        {
            item.InitData(this.GetModel<IGameCollectModel>().GetGameCollectDataById(propIds[level])!)
                .WithLevel(level)
                .WithSprite(AlbumKit.FoodSprite(propIds[level], true), AlbumKit.FoodSprite(propIds[level], false))
                .Refresh();
        }

        return this;
    }

    /// <summary>The album only shows a lock; what it guards is bought on the board.</summary>
    public void OnBtnClickLock(int index)
    {
    }
}
