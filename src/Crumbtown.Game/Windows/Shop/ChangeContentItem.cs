/*
 * Draws one exchange card and sends its button to the shop's Exchange. SetInfo redraws the whole
 * card from the numbers it is given, while Update(int) rewrites only the description and relies on
 * the count that SetInfo stored.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>One food of the exchange page.</summary>
public sealed class ChangeContentItem : ContentBase
{
    private readonly Label _desText;
    private readonly Button _getBtn;
    private int _propId;
    private int _usableTimes;

    public ChangeContentItem(Node node) : base(node)
    {
        _desText = node["TxtChangeDes"].Get<Label>();
        _getBtn = node["BtnGet"].Get<Button>();
        _getBtn.Clicked += Exchange;
    }

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    public void SetInfo(int propId, int dianNum, int currentNum, int needNum, int usableTimes, string nextRefreshTime)
    {
        (_propId, _usableTimes) = (propId, usableTimes);
        Node["ItemIcon"].Get<Image>().Sprite = Sprite.Get(Hub.configCtr.GetItemIcon(propId));
        Node["TxtItemNum"].Get<Label>().Text = $"{currentNum}/{needNum}";
        Node["TxtDianNum"].Get<Label>().Text = Words.Times(dianNum);
        // One of the two buttons shows at a time: 3 of 5 owned shows the lock, 5 of 5 shows
        // BtnGet.
        Node["LockBtnGet"].Active = currentNum < needNum;
        _getBtn.Node.Active = currentNum >= needNum;
        // With enough food but no exchanges left, the button stays visible but cannot be pressed,
        // and the description turns into the countdown.
        _getBtn.Interactable = usableTimes > 0;
        _desText.Text = usableTimes > 0 ? Words.Of(TextId.ExchangesLeft, usableTimes) : nextRefreshTime;
    }

    /// <summary>Shows the seconds to the weekly reset, once this week's exchanges are used up.</summary>
    public void Update(int refreshTime)
    {
        if (_usableTimes <= 0)
            _desText.Text = StringUtil.ClockFormat(refreshTime, isShowH: true);
    }

    private void Exchange()
    {
        // The sound depends on Exchange returning true; the card does not redraw itself here.
        if (Hub.shopDataCtr.Exchange(Hub.tapBuildCollectPropDataCtr, _propId, Node.ScreenPosition))
            SoundSetting.Play(UiSound.Reward);
    }
}
