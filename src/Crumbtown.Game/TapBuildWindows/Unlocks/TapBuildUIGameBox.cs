using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuildWindows.Items;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Guide;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Unlocks;

/// <summary>Presents a new dish and asks for its stars. Dishes discovered while it is open wait their turn.</summary>
public sealed partial class TapBuildUIGameBox : UIFixBaseForm, IGlobalController
{
    /// <summary>The dish that the tutorial makes; its stars are free at once.</summary>
    private const int TutorialDish = FoodIds.Second;

    private const int CountdownSeconds = 5;
    private const float PopSeconds = 0.3f;

    // The dish on show stays at the head until it is paid for.
    private readonly Queue<TapBuildProp_Config> _dishes = [];

    private Image m_Img_Icon = null!;
    private Label m_TxtM_Name = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private Label m_TxtM_Star = null!;
    private UIButtonSuper m_Btn_NoAdGet = null!;
    private Node m_Trans_NoAdStar = null!;
    private Label m_TxtM_NoAd = null!;
    private UIButtonSuper m_Btn_GuideGet = null!;
    private Label m_TxtM_GuideStar = null!;
    private Node m_Trans_Message = null!;
    private Node m_Trans_AdFirst = null!;
    private float _countDownTime;
    private int _secondsLeft;

    private TapBuildProp_Config Dish => _dishes.Peek();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_NoAdGet.Clicked += TakeOnShow;
        m_Btn_GuideGet.Clicked += TakeOnShow;
        m_Btn_Record.Clicked += Btn_RecordEvent;
        m_Trans_AdFirst.Get<UIButtonSuper>().Clicked += () => m_Trans_AdFirst.Active = false;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // A dish found on the board is owed already; one opened by its unlock is owed as it opens.
        if (args is [int dishId, ..] && ConfigKit.GetPropConfig(dishId) is { } row && !_dishes.Contains(row) && FoundDishes.Owe(dishId))
        {
            _dishes.Enqueue(row);
            if (_dishes.Count == 1)
                Present();
        }

        // Without a dish there would be no button to leave by.
        if (_dishes.Count == 0)
            Hide();
    }

    public override void OnClose(bool isShutdown, object? userData) => PayUnclaimed();

    protected override void OnQuit() => PayUnclaimed();

    protected override void OnUpdate()
    {
        if (_secondsLeft == 0)
            return;

        _countDownTime += Clock.DeltaTime;
        var left = Math.Max(0, (int)MathF.Ceiling(CountdownSeconds - _countDownTime));
        if (left != _secondsLeft)
            ShowCountdown(left);
    }

    private void Present()
    {
        var inTutorial = Dish.Id == TutorialDish;
        m_TxtM_Name.Text = ItemWords.Name(Dish.Id);
        m_TxtM_Star.Text = m_TxtM_GuideStar.Text = Words.Times(Dish.AddStar);
        m_Btn_NoAdGet.Node.Active = m_Btn_Record.Node.Active = !inTutorial;
        m_Btn_GuideGet.Node.Active = inTutorial;
        m_Trans_Message.Active = !inTutorial && IsFirstOffer();
        m_Trans_AdFirst.Active = false;
        ShowIcon();
        _countDownTime = 0;
        ShowCountdown(inTutorial ? 0 : CountdownSeconds);
        Node["Panel"].Get<UIAnimator>().Show(PopSeconds);
        Node.Delay(PopSeconds, PointOutAdvertisement).StopWhenHidden();
    }

    // The advertisement button is pointed out with the first dish that offers it, whichever that is: no dish past the tutorial's
    // has been presented before, but for those on show now.
    private bool IsFirstOffer() => !this.GetModel<IGameCollectModel>().CollectDataList.Any(entry => !entry.ShowOnce.Value
        && entry.ID != TutorialDish && ConfigKit.GetPropConfig(entry.ID) is { PropLevel: > 1 } && _dishes.All(dish => dish.Id != entry.ID));

    private void ShowIcon()
    {
        var onBoard = TapBuildGameManager.Exists;
        var icon = !onBoard && ConfigKit.GameBoxDic.TryGetValue(Dish.Id, out var box) ? box.Icon : Dish.Icon;
        if (icon.Length > 0)
            m_Img_Icon.Sprite = Sprite.Get(icon);
        if (onBoard)
            TapBuildGameManager.AudioSystem.PlayNew();
    }

    private void ShowCountdown(int secondsLeft)
    {
        _secondsLeft = secondsLeft;
        m_Btn_NoAdGet.Interactable = m_Trans_NoAdStar.Active = secondsLeft == 0;
        m_TxtM_NoAd.Text = secondsLeft == 0 ? Words.Times(Dish.AddStar) : Words.Number(secondsLeft);
    }

    private void PointOutAdvertisement()
    {
        if (!m_Trans_Message.Active)
            return;

        m_Trans_AdFirst.Active = true;
        m_Trans_AdFirst.Get<GuideMask>().Guide(scale: 4, time: 0.8f);
    }

    private void Btn_RecordEvent()
    {
        // A late advertisement may find its dish taken, and must not pay for the next.
        var offered = Dish;
        AdReward.Take(TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SmallPeople,
            () => Take(offered, afterAdvertisement: true, m_Btn_Record.Node));
    }

    private void TakeOnShow()
    {
        if (_dishes.TryPeek(out var dish))
            Take(dish, afterAdvertisement: false, Node);
    }

    private void Take(TapBuildProp_Config dish, bool afterAdvertisement, Node from)
    {
        if (!FoundDishes.Take(dish.Id, afterAdvertisement, from.ScreenPosition))
            return;

        _dishes.Dequeue();
        if (_dishes.Count > 0)
        {
            Present();
            FirstGlance.Cover(Node);
        }
        else
            Hide();

        if (dish.Id == TutorialDish && TapBuildGameManager.Exists)
            TapBuildGameManager.Instance.GuideCustomEvent(GameDefine.TapGuideStep9);
    }

    // A dish is presented only once, so its stars must not depend on the player staying to take them.
    private void PayUnclaimed()
    {
        _secondsLeft = 0;
        while (_dishes.TryDequeue(out var dish))
            FoundDishes.Settle(dish.Id);
    }
}
