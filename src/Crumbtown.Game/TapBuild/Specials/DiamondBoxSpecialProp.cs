/*
 * Clicking the box opens an advertisement offer; success pays through DiamondBoxPrize and deletes
 * the box, while failure lets the countdown run on.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Ads;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>The box that offers diamonds for an advertisement; <see cref="DiamondBoxPrize"/> pays them.</summary>
public sealed class DiamondBoxSpecialProp : OfferBoxProp
{
    public void Fail() => IsPaused = false;

    protected override void OpenOffer()
    {
        // Captured now because the offer is answered later; Take refuses a key that no longer
        // fits.
        var key = Key;
        var offer = new GameRewordParams("", "", () => FinishAward(key), WhileOnBoard(Fail));
        GameEntry.UI.OpenWindow(GameWindows.UIGameAdMessageBox, offer, GameAdMessageBox.DiamondBoxOffer);
    }

    private void FinishAward(int key)
    {
        // Read before Take, which deletes the box.
        var at = Node.WorldPosition;
        if (DiamondBoxPrize.Take(this, key, Node.ScreenPosition))
            TapBuildGameManager.EffectSystem.ShowBurst(at);
    }
}
