/*
 * Redeems a typed code for diamonds or energy and remembers it in the key-value store. OnInit
 * fills the table of codes from RedeemCodes, and both the button and the field's submit lead to
 * RedeemCode. That method refuses a used or unknown code, and otherwise pays, marks and saves it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>Redeems gift codes, each once.</summary>
public sealed partial class UIGameMore : DialogWindow, IGlobalController
{
    private const int DiamondsPerCode = 20;
    private const int EnergyPerCode = 100;

    private readonly Dictionary<string, CdKeyReward> exchangeCodeRewards = [];
    private UIButtonSuper m_Btn_Change = null!;
    private TextField m_Input_Code = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var codes = RedeemCodes.Load();
        foreach (var code in codes.DiamondCodes)
            AddDiamondCode(code, CdKeyRewardType.Diamond, DiamondsPerCode);
        // The energy codes come second and the indexer overwrites, so a code in both lists pays
        // energy.
        foreach (var code in codes.EnergyCodes)
            AddDiamondCode(code, CdKeyRewardType.Energy, EnergyPerCode);

        m_Btn_Change.Clicked += RedeemCode;
        m_Input_Code.Submitted += _ => RedeemCode();
    }

    /// <summary>Registers a code of either kind.</summary>
    public void AddDiamondCode(string code, CdKeyRewardType type, int count) => exchangeCodeRewards[code] = new(type, count);

    public void RedeemCode()
    {
        // The text is taken as typed: ABC is marked as ABC_Redeemed, and abc is a different code
        // in the table.
        var redeemedKey = m_Input_Code.Text + "_Redeemed";
        // Tested before the table, so a used code is reported as used even after it has left the
        // list.
        if (KeyValueStore.HasKey(redeemedKey))
        {
            Refuse(TextId.CodeAlreadyUsed);
        }
        else if (!exchangeCodeRewards.TryGetValue(m_Input_Code.Text, out var reward))
        {
            Refuse(TextId.CodeUnknown);
        }
        else
        {
            Pay(reward);
            KeyValueStore.SetInt(redeemedKey, 1);
            // Saves the mark now instead of leaving it to a later flush.
            App.Current.Store.Flush();
            m_Input_Code.Text = "";
        }
    }

    private void Pay(CdKeyReward reward)
    {
        // Energy goes straight to its model, diamonds through a command; either way the toast
        // names the amount, 100 or 20 for the codes loaded in OnInit.
        var isEnergy = reward.RewardType == CdKeyRewardType.Energy;
        if (isEnergy)
            this.GetModel<IGameEnergyModel>().AddExtraEnergy(reward.Amount);
        else
            this.SendCommand(new AddDiamondCommand(reward.Amount));
        SoundSetting.Play(UiSound.Reward);
        Toast.Show(Words.Of(isEnergy ? TextId.RedeemedEnergy : TextId.RedeemedDiamonds, Words.Number(reward.Amount)));
    }

    private void Refuse(TextId textId)
    {
        SoundSetting.Play(UiSound.Refuse);
        m_Input_Code.Node.PunchPosition(new Vector2(16, 0), 0.35f);
        Toast.Show(textId);
    }
}
