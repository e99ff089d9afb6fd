/*
 * Shows the town's level with its city icon and the portrait of the chosen customer. OnStart
 * subscribes ShowLevel to the earnings system's CityLevel and ShowPortrait to the customer model's
 * CurrentUseHeadId, and both subscriptions end with the node. Nothing is cached here, as each
 * change is written straight into the widgets.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Earnings;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Hud;

/// <summary>The town's level and the player's portrait; a click opens the town's details.</summary>
public sealed class UIHead : Component, IGlobalController
{
    public required Button BtnClick { get; init; }

    public required Image CityIcon { get; init; }

    public required Image Icon { get; init; }

    public required Label LevelTxt { get; init; }

    protected override void OnStart()
    {
        BtnClick.Clicked += () => GameEntry.UI.OpenWindow<UIShopDetailPanel>();
        this.GetSystem<IGameShopEarnSystem>().CityLevel.RegisterWithValue(ShowLevel).UntilDestroyed(Node);
        this.GetModel<IGameNpcModel>().CurrentUseHeadId.RegisterWithValue(ShowPortrait).UntilDestroyed(Node);
    }

    private void ShowLevel(int level)
    {
        LevelTxt.Text = Words.Level(level);
        // Looked up without a check, so the shop config needs a row for each level reported.
        CityIcon.Sprite = Sprite.Get(ConfigKit.GameShopConfigDic[level].Icon);
    }

    private void ShowPortrait(int npcId) => Icon.Sprite = this.GetSystem<IGameNpcSystem>().GetNpcHeadSpriteByNpcId(npcId);
}
