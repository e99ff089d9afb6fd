/*
 * Shows one of two offers and reports the outcome through the GameRewordParams that the opener
 * passes as the first argument. OnOpen replaces the parameters and the RewardOffer that the
 * button's handler reads when clicked. A successful advertisement leads through RewardOffer.Take
 * to Finish, while a failed one or a dismissal leads to Fail.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>Offers the board's diamond box, or a treat, for an advertisement. The opener pays the reward.</summary>
public sealed partial class GameAdMessageBox : DialogWindow
{
    public const int DiamondBoxOffer = 0;
    public const int AdOffer = 1;

    private Node m_Trans_DiamondBox = null!;
    private Label m_TxtM_des = null!;
    private Node m_Trans_AdBox = null!;
    private UIButtonSuper m_Btn_Record = null!;
    private GameRewordParams mGameRewordParams;
    private RewardOffer _offer = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Record.Clicked += () => Accept(_offer, mGameRewordParams);
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        (mGameRewordParams, var offer) = ((GameRewordParams)args[0], args[1]);
        _offer = new RewardOffer(this);
        // The pattern matches only a boxed int, so a second argument of another type or value
        // hides both columns.
        m_Trans_DiamondBox.Active = offer is DiamondBoxOffer;
        m_Trans_AdBox.Active = offer is AdOffer;
        m_TxtM_des.Text = Words.Of(TextId.DiamondBoxOffer, GameDefine.DiamondBox);
    }

    /// <summary>
    /// Both values come in as arguments, so a late advertisement still answers the opening that
    /// asked for it, even if OnOpen has replaced the fields since.
    /// </summary>
    private static void Accept(RewardOffer offer, GameRewordParams opener) => AdReward.Take(
        TextId.AdFailed, GameDefine.Analytics_Parameter_TapBuild_SmallPeople, () => offer.Take(opener.Finish), failed: opener.Fail);

    protected override void Dismiss()
    {
        Hide();
        mGameRewordParams.Fail?.Invoke();
    }
}
