using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuildWindows.Cards;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>
/// An opened daily chest. It only closes by taking the picked card, once or doubled; <see cref="DailyChests"/> decides what the cards
/// hold and pays the take.
/// </summary>
public sealed partial class TapBuildUIDailyBox : CardDrawWindow<DailyBoxCardFlip>
{
    public const string Box1 = "Box1";
    public const string Box2 = "Box2";

    private Image m_Img_Box = null!;
    private UIButtonSuper m_Btn_Diamond = null!;
    private Label m_TxtM_Dian = null!;
    private UIButtonSuper m_Btn_Get = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private MessageBoxParam _param;
    private Enum_DailyAward _nowAward;
    private RewardOffer _offer = null!;
    private DailyChests.OpenedChest? _opened;

    private bool IsFirstBox => _param._strContent == Box1;

    private int Chest => IsFirstBox ? DailyChests.First : DailyChests.Second;

    /// <summary>Whichever card is picked holds the energy.</summary>
    public static Enum_DailyAward RandomAward() => DailyChests.Picked;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_TxtM_Dian.Text = Words.Number(GameDefine.DailyTaskBoxConsumeDiamond);
        m_Btn_Get.Clicked += () => _offer.Take(Payment(isDouble: false));
        m_Btn_Diamond.Clicked += () => WhileItStands(() =>
            _offer.TakeByDiamonds(GameDefine.DailyTaskBoxConsumeDiamond, Payment(isDouble: true)));
        m_Btn_Record.Clicked += () => WhileItStands(() =>
            _offer.TakeByAd(GameDefine.Analytics_Parameter_TapBuild_AdBox, Payment(isDouble: true)));
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is [MessageBoxParam param, ..])
            _param = param;

        (_offer, _opened, _nowAward) = (new RewardOffer(this), DailyChests.Open(Chest), Enum_DailyAward.None);
        m_Img_Box.Sprite = Sprite.Get(UITaskBox.SpriteKey(IsFirstBox ? 1 : 2, isOpen: true));
        Deal();
    }

    protected override void CardFlips(int index)
    {
        _nowAward = RandomAward();
        var awards = ShuffleTasks().Where(award => award != _nowAward).ToList();
        awards.Insert(index, _nowAward);
        foreach (var (card, award) in Cards.Zip(awards))
            Paint(card, award);
    }

    /// <summary>The three awards, in an order of chance.</summary>
    private static Enum_DailyAward[] ShuffleTasks()
    {
        Enum_DailyAward[] awards = [Enum_DailyAward.Energy, Enum_DailyAward.Diamond, Enum_DailyAward.AdSkip];
        RandomKit.Shuffle(awards.AsSpan());
        return awards;
    }

    private void Paint(DailyBoxCardFlip card, Enum_DailyAward award)
    {
        if (award == Enum_DailyAward.Energy)
            card.SetEnergyFrontInfo(AmountOf(award));
        else if (award == Enum_DailyAward.Diamond)
            card.SetDiamondFrontInfo(AmountOf(award));
        else
            card.SetAdSkipFrontInfo(AmountOf(award));
    }

    private int AmountOf(Enum_DailyAward award) => DailyChests.AmountOf(Chest, award);

    /// <summary>Asks a price for the double only of a chest that is still owed, so that none is paid for nothing.</summary>
    private void WhileItStands(Action ask)
    {
        if (DailyChests.IsOwed(_opened))
            ask();
    }

    /// <summary>What the button asks for; the opened chest is captured now, as an advertisement may answer after another opening.</summary>
    private Action Payment(bool isDouble)
    {
        var (opened, times, taken) = (_opened, isDouble ? 2 : 1, _param._action_click_confirm);
        return () =>
        {
            if (!DailyChests.Take(opened, times, Screen.Center))
                return;
            SoundSetting.Play(UiSound.Reward);
            taken?.Invoke();
        };
    }
}
