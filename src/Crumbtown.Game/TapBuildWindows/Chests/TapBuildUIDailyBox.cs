using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.TapBuildWindows.Cards;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>An opened daily chest. It only closes by taking the picked card, once or doubled.</summary>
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

    private bool IsFirstBox => _param._strContent == Box1;

    /// <summary>Whichever card is picked holds the energy.</summary>
    public static Enum_DailyAward RandomAward() => Enum_DailyAward.Energy;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_TxtM_Dian.Text = Words.Number(GameDefine.DailyTaskBoxConsumeDiamond);
        m_Btn_Get.Clicked += () => _offer.Take(Payment(isDouble: false));
        m_Btn_Diamond.Clicked += () => _offer.TakeByDiamonds(GameDefine.DailyTaskBoxConsumeDiamond, Payment(isDouble: true));
        m_Btn_Record.Clicked += () => _offer.TakeByAd(GameDefine.Analytics_Parameter_TapBuild_AdBox, Payment(isDouble: true));
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is [MessageBoxParam param, ..])
            _param = param;

        (_offer, _nowAward) = (new RewardOffer(this), Enum_DailyAward.None);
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

    private static void IssueCardAward(Enum_DailyAward award, int amount)
    {
        SoundSetting.Play(UiSound.Reward);
        if (award == Enum_DailyAward.Energy)
            Currency.Energy.Credit(amount);
        else if (award == Enum_DailyAward.Diamond)
            GameEffectPanel.Fly(Currency.Diamond, amount);
        else if (award == Enum_DailyAward.AdSkip)
            Currency.AdSkip.Credit(amount);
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

    private int GetEnergyNumByBoxType() => IsFirstBox ? GameDefine.DailyTaskBoxEnergy : GameDefine.DailyTaskBox2Energy;

    private int AmountOf(Enum_DailyAward award) => award switch
    {
        Enum_DailyAward.Energy => GetEnergyNumByBoxType(),
        Enum_DailyAward.Diamond => GameDefine.DailyTaskBoxDiamond,
        Enum_DailyAward.AdSkip => GameDefine.DailyTaskBoxAdSkip,
        _ => 0,
    };

    private Action Payment(bool isDouble)
    {
        var (award, amount, markTaken) = (_nowAward, AmountOf(_nowAward), _param._action_click_confirm);
        return () =>
        {
            IssueCardAward(award, isDouble ? 2 * amount : amount);
            markTaken?.Invoke();
        };
    }
}
