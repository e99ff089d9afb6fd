/*
 * Checks the small displays over the game: the counters for tickets and energy, the flight of
 * rewards towards them, and the widget of a boost offer. The tests change the wallet, the energy
 * or the buffer directly and then read the nodes, so they cover the way from a changed value to
 * the picture.
 */
using Crumbtown.Game;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Windows.Counters;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Tests.Engine;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Counters;

public sealed class CounterTests
{
    [Fact]
    public void CountersFollowTheWalletAndDrawRewardsInEveryScene()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Energy = 40, ExtraEnergy = 2 });
        var bar = CounterBar.Of(CounterBar.Coin(CoinType.AdSkip), CounterBar.Energy()).Named("Probe").At(0, -700);
        UIRoot.Instance.GetPanel(UIGroup.Pop).AddChild(bar);
        game.Step(2);
        game.Wallet.AdSkip.Value = 7;
        game.Energy.AddExtraEnergy(3);
        // The energy counter shows ordinary and extra energy as one number: 40 + 2 + 3 = 45.
        Assert.Equal(("7", "45"), (game.TextOf("Probe/AdSkipCounter/Amount"), game.TextOf("Probe/EnergyCounter/Amount")));
        Assert.Equal(Global.System<IGameEnergySystem>().GetUIShowTime(), game.TextOf("Probe/Time"));

        // Removes an existing effect panel, so the one created next, placed in the scene itself,
        // is the one whose emitter must aim at the probe's ticket icon.
        if (GameEffectPanel.Exists)
            GameEffectPanel.Instance.Node.Destroy();
        var panel = Stage.Scene.AddChild(GameEffectPanel.Create());
        game.Step(2);
        var target = panel["AdSkipEmitter"].Get<ParticleFlight>().Target;
        Assert.True(bar["AdSkipCounter/Face/Icon"].ScreenRect.Contains(target));
    }

    [Fact]
    public void ABoostOfferShowsWarnsAndGoes()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var buffer = game.DailyTasks.StarBoxBuffer;
        buffer.ResetBuffer();
        var widget = UIRoot.Instance.GetPanel(UIGroup.Pop).AddChild(UIBoxStar.Create());
        // Progress alone does not bring the box up; that takes the state set below.
        buffer.Progress.Value = 0.9f;
        Assert.False(widget["box"].Active);

        buffer.State.Value = DailyBuffer.Shown;
        Assert.Equal((true, "show"), (widget["box"].Active, widget.Get<Animator>().Current));
        // Moving from 0.9 to 0.8 switches the animation from show to prompt. The bar is filled by
        // what has run down, 1 - 0.8 = 0.2.
        buffer.Progress.Value = 0.8f;
        Assert.Equal("prompt", widget.Get<Animator>().Current);
        Assert.Equal(0.2f, widget.FindDeep("Pro")!.Get<Image>().FillAmount, 0.001f);
    }

    [Fact]
    public void ABoostOfferRunsDownByWholePixelsOfTheWindow()
    {
        using var pictures = new TwoWayPictures();
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start) { RunFrame = pictures.RunFrame }, Saves.InRestaurant);
        // Launched with a host of its own, so the test waits for the restaurant before it touches
        // the buffer or the windows.
        game.WaitForScene(SceneName.Restaurant);
        var buffer = game.DailyTasks.StarBoxBuffer;
        buffer.ResetBuffer();
        var widget = UIRoot.Instance.GetPanel(UIGroup.Pop).AddChild(UIBoxStar.Create());
        buffer.State.Value = DailyBuffer.Shown;
        game.Wait(1);

        // Before the offer starts to call for attention, it stands still.
        var bar = widget.FindDeep("Pro")!.Get<Image>();
        var pixels = new List<float>();
        for (var progress = 0.5f; progress < 0.6f; progress += 0.004f)
        {
            buffer.Progress.Value = progress;
            game.Step();
            // The bar's edge in window pixels: fill times width times pixels per unit. Half of a
            // bar 100 units wide at 1.5 pixels per unit ends at pixel 75.
            pixels.Add(bar.FillAmount * bar.Node.ScreenRect.Size.X * App.Current.PixelsPerUnit);
        }

        Assert.All(pixels, edge => Assert.Equal(MathF.Round(edge), edge, 0.01f));
        // A bar that stood still would also pass the check for whole pixels, so it must have moved
        // by more than three.
        Assert.True(pixels[0] - pixels[^1] > 3, $"The bar went from {pixels[0]} to {pixels[^1]} pixels.");
    }
}
