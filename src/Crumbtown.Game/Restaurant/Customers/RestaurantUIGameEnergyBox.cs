using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A customer's gift of energy. Its arguments are the amount, the message's text id and the callback.</summary>
public sealed partial class RestaurantUIGameEnergyBox : GiftBox
{
    private Label m_TxtM_Message = null!;
    private Label m_TxtM_Record = null!;
    private int _energy;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is not [int energy, TextId messageId, ..])
            return;

        _energy = energy;
        m_TxtM_Record.Text = Words.Number(energy);
        m_TxtM_Message.Text = Words.Of(messageId);
        Report = args.ElementAtOrDefault(2) as Action<int>;
    }

    protected override void Claim()
    {
        if (_energy == 0)
        {
            Report?.Invoke(NotGranted);
            return;
        }

        Report?.Invoke(Granted);
        this.GetModel<IGameEnergyModel>().AddExtraEnergy(_energy);
        SoundSetting.Play(UiSound.Reward);
        Toast.Show(TextId.RewardReceived);
        Dismiss();
    }
}
