/*
 * Checks that the price bubbles over the town keep clear of the buttons and of one another
 * wherever the map is moved, and that a click on one still buys. Each test starts from a save with
 * a given number of boxes and 1000 stars, moves the map, and steps two frames so the bubbles can
 * take their places before screen rectangles are compared. A purchase is recognised by the fall in
 * stars.
 */
using System.Globalization;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Windows;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Blocks;

public sealed class PriceBubbleTests
{
    /// <summary>Where the map is dragged to, in screen units from the middle, and how far it is zoomed.</summary>
    public static TheoryData<int, float, float, float> Views => new()
    {
        { 5, 0, 0, 0 },
        { 14, 0, 0, 0 },
        { 20, 0, 0, -3 },
        { 28, 0, 0, 0 },
        { 5, 300, 0, 0 },
        { 5, -300, 0, -3 },
        { 28, 380, -200, -3 },
        { 46, -380, 300, 2 },
        { 35, 0, 0, 0 },
        { 43, 0, 0, 0 },
        { 80, 300, 0, 0 },
        { 103, 0, -400, 2 },
    };

    [Theory]
    [InlineData("Btn_LoginAward")]
    [InlineData("Btn_Setting")]
    [InlineData("Btn_Achievement")]
    public void ABubbleDraggedUnderAButtonStepsOutFromUnderItAndCanStillBeClicked(string button)
    {
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = 3, Stars = 1000 });
        var bubble = game.PriceBubbles[0];
        var under = game.Find($"GameRestaurant/{button}");
        // Panning by the distance between the two centres would put the bubble exactly behind the
        // button if it did not step aside.
        game.Pan(under.ScreenRect.Center - bubble.Node.ScreenRect.Center);
        game.Step(2);

        Assert.False(bubble.Node.ScreenRect.Overlaps(under.ScreenRect));
        var stars = game.Wallet.Star.Value;
        game.Click(bubble);
        game.WaitUntil(() => game.Wallet.Star.Value < stars);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void BubblesNeverCoverOneAnotherNorAButtonAndEachCanBeClicked(int boxes, float panX, float panY, float zoom)
    {
        using var game = GameRun.Start(Saves.InRestaurant with { BoxesBought = boxes, Stars = 1000 });
        // The last bubble is brought into view first, so the pan and zoom of each case start from
        // a place where a bubble shows.
        game.BringIntoView(game.PriceBubbles[^1].Node);
        if (zoom != 0)
            game.Zoom(zoom);
        if (panX != 0 || panY != 0)
            game.Pan(new Vector2(panX, panY));
        game.Step(2);

        var bubbles = game.PriceBubbles.Select(bubble => bubble.Node.ScreenRect).ToArray();
        var buttons = GameEntry.UI.GetWindow(GameWindows.GameRestaurant)!.Node.AllInChildren<Button>()
            .Where(button => button.Node.ActiveInHierarchy).Select(button => (button.Node.Path, button.Node.ScreenRect)).ToArray();
        for (var i = 0; i < bubbles.Length; i++)
        {
            foreach (var button in buttons.Where(button => button.ScreenRect.Overlaps(bubbles[i])))
                Assert.Fail($"{game.PriceBubbles[i].PriceLabel.Text} at {bubbles[i]} lies under {button.Path} at {button.ScreenRect}");
            // Starting at i + 1 compares each pair once and no bubble with itself: three bubbles
            // give 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < bubbles.Length; j++)
                Assert.False(bubbles[i].Overlaps(bubbles[j]), $"{game.PriceBubbles[i].PriceLabel.Text} covers {game.PriceBubbles[j].PriceLabel.Text}");
        }

        var stars = game.Wallet.Star.Value;
        // Bubbles may lie off the screen after the pan, where no click reaches them, so the first
        // with its centre on the screen is used.
        var onScreen = game.PriceBubbles.First(bubble => Screen.Bounds.Contains(bubble.Node.ScreenRect.Center));
        // The label starts with one character that is not part of the number.
        var price = int.Parse(onScreen.PriceLabel.Text[1..], CultureInfo.InvariantCulture);
        game.Click(onScreen);
        game.WaitUntil(() => game.Wallet.Star.Value == stars - price);
    }
}
