/*
 * Serves two views of one production box, chosen by the ShowType of the UIGamePropBlockInfoData it
 * is opened with. OnOpen looks up the item and its box, remembers where in the town the box
 * belongs, and shows the nodes of the chosen view. The button of the locked view starts a trip to
 * that place; the button of the earned view marks the box as shown and closes the window.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.TapBuildWindows.Items;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

/// <summary>Tells where in the town a locked production box is earned and leads there, or presents a box that has been earned.</summary>
[LatestRequestWins]
public sealed partial class UIGamePropBlockInfo : DialogWindow, IGlobalController
{
    private Image m_Img_Icon = null!;
    private Label m_TxtM_Name = null!;
    private Node m_Trans_Lock = null!;
    private Label m_TxtM_Content = null!;
    private UIButtonSuper m_Btn_Unlock = null!;
    private Label m_TxtM_Get = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private int mPropId;
    private int mBlockId;
    private int mBoxId;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Unlock.Clicked += Btn_UnlockEvent;
        m_Btn_Get.Clicked += Btn_GetEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [UIGamePropBlockInfoData data, ..])
            return;

        mPropId = data.PropId;
        Log.Info($"UnlockProp propId:{mPropId}");
        // Needs both an item row with an icon and a box entry; if either is missing, the nodes and
        // the town position stay as they were.
        if (ConfigKit.GetPropConfig(mPropId) is not { Icon.Length: > 0 } row || !ConfigKit.GameBoxDic.TryGetValue(mPropId, out var box))
            return;

        mBlockId = box.UnlockBlockId;
        // Turns the block's count of unlocked parts into a zero-based index of the latest one: 3
        // gives 2, while 1 and 0 both give 0.
        mBoxId = Math.Max(0, this.GetModel<IBlockModel>().GetBlockPro(mBlockId).Unlocked - 1);
        m_Img_Icon.Sprite = Sprite.Get(row.Icon);
        m_TxtM_Name.Text = ItemWords.Name(mPropId);
        m_TxtM_Content.Text = ItemWords.UnlockCondition(TextId.BoxUnlockCondition, box);
        // The two groups are tested separately, so a ShowType that is neither constant hides both.
        m_Trans_Lock.Active = m_TxtM_Content.Node.Active = m_Btn_Unlock.Node.Active = data.ShowType == UIGamePropBlockInfoData.UnlockView;
        m_TxtM_Get.Node.Active = m_Btn_Get.Node.Active = data.ShowType == UIGamePropBlockInfoData.GetView;
    }

    private void Btn_UnlockEvent()
    {
        // The window goes before the trip starts; the trip's targets are plain numbers in fields
        // and can still be read afterwards.
        Hide(destroy: true);
        TownTrip.To(mBlockId, mBoxId, mPropId);
    }

    private void Btn_GetEvent()
    {
        this.GetModel<IGameCollectModel>().UpdateCollectShowOnce(mPropId);
        Hide();
    }
}
