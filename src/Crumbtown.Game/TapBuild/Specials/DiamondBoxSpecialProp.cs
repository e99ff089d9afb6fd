using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Effects;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>The box that offers diamonds for an advertisement.</summary>
public sealed class DiamondBoxSpecialProp : OfferBoxProp
{
    public void FinishAward()
    {
        GameEffectPanel.Fly(Currency.Diamond, GameDefine.DiamondBox, Node.ScreenPosition);
        TapBuildGameManager.EffectSystem.ShowBurst(Node.WorldPosition);
        TapBuildGameManager.PropSystem.DeleteProp(this);
    }

    public void Fail() => IsPaused = false;

    protected override void OpenOffer()
    {
        var offer = new GameRewordParams("", "", WhileOnBoard(FinishAward), WhileOnBoard(Fail));
        GameEntry.UI.OpenWindow(GameWindows.UIGameAdMessageBox, offer, GameAdMessageBox.DiamondBoxOffer);
    }
}
