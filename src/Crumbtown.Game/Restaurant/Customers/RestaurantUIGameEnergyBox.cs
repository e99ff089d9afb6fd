using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A customer's gift of energy. Its arguments are the amount to show, the message's text id and the ask, which takes the
/// gift and says whether it was given.</summary>
public sealed partial class RestaurantUIGameEnergyBox : GiftBox
{
    private Label m_TxtM_Message = null!;
    private Label m_TxtM_Record = null!;
    private Func<bool>? _take;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [int energy, TextId messageId, ..])
            return;

        m_TxtM_Record.Text = Words.Number(energy);
        m_TxtM_Message.Text = Words.Of(messageId);
        _take = args.ElementAtOrDefault(2) as Func<bool>;
    }

    protected override void Claim()
    {
        // A second click, or a gift taken meanwhile, is refused by the rule and only closes the window.
        if (_take?.Invoke() == true)
        {
            SoundSetting.Play(UiSound.Reward);
            Toast.Show(TextId.RewardReceived);
        }

        _take = null;
        Dismiss();
    }
}
