/*
 * Follows the selected item in the global model and describes it in one of two strips, one for
 * foods and one for boxes. Show hides both, looks up the item's row and hands it to the method for
 * its kind, which passes a text and an icon to Fill. Without a selection, or for an item of
 * another kind, both strips stay hidden.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuildWindows.Items;

namespace Crumbtown.Game.TapBuildWindows.Hud;

/// <summary>The info bar: it describes the selected food, or tells what opens the selected box.</summary>
public sealed partial class MessageBox : Component, IGlobalController
{
    private Node WaitlockBox => Node[nameof(WaitlockBox)];

    private Node UnlockProp => Node[nameof(UnlockProp)];

    protected override void OnStart() => this.GetModel<IGlobalModel>().SelectPropId.RegisterWithValue(Show).UntilDestroyed(Node);

    private static void Fill(Node panel, string text, string icon)
    {
        // An empty text keeps the strip hidden; a box that is missing from GameBoxDic ends here,
        // as DescribeBox returns "" for it.
        panel.Active = text.Length > 0;
        panel["Text"].Get<Label>().Text = text;
        panel["Icon"].Get<Image>().Sprite = icon.Length == 0 ? null : Sprite.Get(icon);
    }

    private void Show(int propId)
    {
        // Both are hidden first, because they share one place: going from a food to a box would
        // otherwise leave the food's strip showing too.
        WaitlockBox.Active = UnlockProp.Active = false;
        var row = propId == GlobalModel.NoSelection ? null : ConfigKit.GetPropConfig(propId);
        if (row?.TemplateType == TemplateKind.Food)
            OnHandleCompoundProp(row);
        else if (row?.TemplateType == TemplateKind.Box)
            OnHandleBoxProp(row);
    }

    private void OnHandleCompoundProp(TapBuildProp_Config food) => Fill(UnlockProp, ItemWords.GetLanguageDes(food.Id), food.Icon);

    private void OnHandleBoxProp(TapBuildProp_Config box) => Fill(WaitlockBox, DescribeBox(box.Id), box.Icon);

    private string DescribeBox(int propId)
    {
        if (!ConfigKit.GameBoxDic.TryGetValue(propId, out var box))
            return "";

        // An unlocked box gets its description, a locked one the condition that opens it.
        return this.GetModel<IGameCollectModel>().IsUnlockById(propId)
            ? ItemWords.GetLanguageDes(propId)
            : ItemWords.UnlockCondition(TextId.BoxLockedInfo, box);
    }
}
