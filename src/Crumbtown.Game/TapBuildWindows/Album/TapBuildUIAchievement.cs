using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Album;

/// <summary>The board's album of foods, a page for each series. Its argument, if any, is the food whose page to show.</summary>
public sealed partial class TapBuildUIAchievement : DialogWindow
{
    private const float FirstTurnDelay = 0.2f;

    private Node m_Trans_Content = null!;
    private Node m_Trans_BottomContent = null!;
    private UIButtonSuper m_Btn_Debug = null!;
    private SwitchPage _switchPage = null!;
    private int _propId;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _switchPage = Node.InChildren<SwitchPage>()!;
        m_Btn_Debug.DoubleClicked += Btn_DebugEvent;
        InitBefore();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [int propId, ..])
            return;

        _propId = propId;
        if (Opening == 1)
            Node.Delay(FirstTurnDelay, SwitchIndex);
        else
            SwitchIndex();
    }

    public void SwitchIndex() => _switchPage.OnButtonClick(FoodIds.SeriesOf(_propId));

    /// <summary>Brings a series' icon to the middle of the strip without turning to its page.</summary>
    public void OnBtnClickItem(UIAchievementItem item) => MoveToTarget(item.Node);

    public void MoveToTarget(Node icon) => _switchPage.MoveToTarget(icon);

    // Only a test build has a log viewer.
    private static void Btn_DebugEvent()
    {
        if (LogViewer.Current is not { } viewer)
            return;
        viewer.IsOpen = !viewer.IsOpen;
        Toast.ShowTinted($"Log viewer: {viewer.IsOpen}");
    }

    private void InitBefore()
    {
        foreach (var (series, ids) in ConfigKit.PropSpanIds.Index())
        {
            m_Trans_Content.Children[series].Get<UIAchievementContent>().Init(ids);
            m_Trans_BottomContent.Children[series].Get<UIAchievementItem>().Init(series, ids);
        }
    }
}
