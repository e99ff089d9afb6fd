using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;

namespace Crumbtown.Game.TapBuildWindows.Hud;

/// <summary>The info bar: it describes the selected food, or tells what opens the selected box.</summary>
public sealed partial class MessageBox : Component, IGlobalController
{
    private const int NoSelection = -1;
    private const int FoodView = 1;
    private const int BoxView = 2;

    private Node WaitlockBox => Node[nameof(WaitlockBox)];

    private Node UnlockProp => Node[nameof(UnlockProp)];

    protected override void OnStart() => this.GetModel<IGlobalModel>().SelectPropId.RegisterWithValue(Show).UntilDestroyed(Node);

    private static void Fill(Node panel, string text, string? icon)
    {
        panel.Active = true;
        panel["Text"].Get<Label>().Text = text;
        panel["Icon"].Get<Image>().Sprite = string.IsNullOrEmpty(icon) ? null : Sprite.Get(icon);
    }

    private void Show(int propId)
    {
        WaitlockBox.Active = UnlockProp.Active = false;
        if (propId == NoSelection)
            Fill(UnlockProp, "", null);
        else if (ConfigKit.GetPropConfig(propId) is { TemplateType: FoodView } food)
            Fill(UnlockProp, ItemWords.Description(propId), food.Icon);
        else if (ConfigKit.GetPropConfig(propId) is { TemplateType: BoxView } box)
            Fill(WaitlockBox, DescribeBox(propId), box.Icon);
    }

    private string DescribeBox(int propId)
    {
        if (!ConfigKit.GameBoxDic.TryGetValue(propId, out var box))
            return "";

        return this.GetModel<IGameCollectModel>().IsUnlockById(propId)
            ? ItemWords.Description(propId)
            : ItemWords.UnlockCondition(TextId.BoxLockedInfo, box);
    }
}
