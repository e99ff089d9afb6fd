/*
 * Shows one series as a button whose picture is the highest food unlocked in it. Init stores the
 * ids and draws; enabling the node draws again, so unlocks made while it was hidden appear.
 */
using Crumbtown.Game.State.Collection;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The button of one series in a pager's strip. It shows the best that the player has unlocked of it.</summary>
public sealed class UIAchievementItem(Image image) : Component, IGlobalController
{
    private const float Side = 156;

    private int[] _propIds = [];

    public int Index { get; private set; }

    public static Node Create(string name) => Pressable(name, Card(Side, Side,
            GoldCard(Side, Side).Named(SwitchPage.CurrentMark).Hidden(),
            Picture(null, Side).Named("Icon").At(0, 3).Set<Image>(image => image.Unit = 0.75f).As(out var icon)))
        .With(new UIAchievementItem(icon.Get<Image>()));

    public void Init(int index, int[] propIds)
    {
        (Index, _propIds) = (index, propIds);
        UpdateState();
    }

    public void UpdateState()
    {
        // The ids run from low to high level. With only positions 0 and 2 unlocked this gives 2;
        // with none it gives -1, and the first food is drawn as not shown.
        var best = Array.FindLastIndex(_propIds, this.GetModel<IGameCollectModel>().IsUnlockById);
        image.Sprite = AlbumKit.FoodSprite(_propIds[Math.Max(best, 0)], isShown: best >= 0);
        image.SetNativeSize();
    }

    protected override void OnEnable()
    {
        // The node can be enabled before Init, when there is no first id to fall back on.
        if (_propIds.Length > 0)
            UpdateState();
    }
}
