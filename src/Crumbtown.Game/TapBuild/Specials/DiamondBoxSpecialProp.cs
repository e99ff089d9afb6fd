using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.TapBuild.Gestures;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>The box that offers diamonds for an advertisement.</summary>
public sealed class DiamondBoxSpecialProp : TimedProp
{
    public void OnDown(Node clicked)
    {
        if (SecondsLeft <= 0)
            return;

        IsPaused = true;
        var offer = new GameRewordParams("", "", WhileOnBoard(FinishAward), WhileOnBoard(Fail));
        GameEntry.UI.OpenWindow(GameDefine.UIGameAdMessageBox, offer, GameAdMessageBox.DiamondBoxOffer);
    }

    public void FinishAward()
    {
        GameEffectPanel.Fly(Currency.Diamond, GameDefine.DiamondBox, Node.ScreenPosition);
        TapBuildGameManager.EffectSystem.ShowBurst(Node.WorldPosition);
        TapBuildGameManager.PropSystem.DeleteProp(this);
    }

    public void Fail() => IsPaused = false;

    protected override void OnCreate() => EventTriggerListener.Get(Node).onClick += OnDown;
}
