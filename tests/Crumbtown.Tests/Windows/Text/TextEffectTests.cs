/*
 * Checks the text components on a BareStage: two typewriters, links that open an address, and
 * numbers drawn as sprites. The typewriter tests start an output, move the clock with Host.Wait
 * and compare the visible text with the endings that were called back.
 */
using Crumbtown.Game.Windows.Text;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Windows.Text;

public sealed class TextEffectTests : BareStage
{
    /// <summary>
    /// Collects each reported ending in order, so a missing or doubled report shows. xUnit builds a
    /// new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<TypewriterState> _endings = [];

    [Theory]
    [InlineData(0, 0.4f, 0.65f)]
    [InlineData(10, 0.85f, 1.2f)]
    public void ATypewriterTakesItsTimeAndReportsOnce(byte fadeRange, float stillTyping, float done)
    {
        var typewriter = Place(new Label()).Node.Add(new Typewriter { FadeRange = fadeRange });
        typewriter.OutputText("<color=#C05610>0123456789", _endings.Add);
        Assert.Equal(1, typewriter.TextComponent.VisibleCharacters);
        Host.Wait(stillTyping);
        Assert.Empty(_endings);
        // Waits only for the rest, so that done counts from the start of the output.
        Host.Wait(done - stillTyping);
        Assert.Equal([TypewriterState.Completed], _endings);
    }

    [Fact]
    public void AnOutputThatIsCutOffOrCannotRunEndsAtOnce()
    {
        var typewriter = Place(new Label()).Node.Add<Typewriter>();
        typewriter.OutputText("cut off", _endings.Add);
        typewriter.OutputText("", _endings.Add);
        typewriter.OutputText("hidden", _endings.Add);
        typewriter.Node.Active = false;
        Assert.Equal(TypewriterState.Interrupted, typewriter.State);

        // Four outputs leave three reports: the first is interrupted by the second, the empty one
        // completes at once, and so does this one on an inactive node. The third, stopped by the
        // deactivation, changes State but reports nothing.
        typewriter.OutputText("hidden", _endings.Add);
        Assert.Equal([TypewriterState.Interrupted, TypewriterState.Completed, TypewriterState.Completed], _endings);
        Assert.Equal(int.MaxValue, typewriter.TextComponent.VisibleCharacters);
    }

    [Fact]
    public void ACancelledEffectShowsItsWholeTextWithoutCallingBack()
    {
        var label = Place(new Label());
        var effect = label.Node.Add<TypewriterEffect>();
        var finished = 0;
        effect.StartTypewriterEffect("bread", () => finished++);
        Host.Wait(0.26f);
        Assert.Equal("br", label.Text);
        // Clear fills in the missing letters, and the second that follows shows that no late
        // callback comes.
        effect.Clear();
        Host.Wait(1);
        Assert.Equal(("bread", 0), (label.Text, finished));

        effect.StartTypewriterEffect("bun", () => finished++);
        Host.Wait(1);
        Assert.Equal(("bun", 1), (label.Text, finished));
    }

    /// <summary>
    /// The click lands in the middle of the screen. In the second case the link lies to the left of
    /// it; the last two are hit but hold no web address.
    /// </summary>
    [Theory]
    [InlineData("Visit <link=https://example.org/a?b=c>our page</link> soon", 1)]
    [InlineData("<link=\"https://example.org\">Visit</link> our own page", 0)]
    [InlineData("<link=file:///etc/passwd>our page</link>", 0)]
    [InlineData("<link=>our page</link>", 0)]
    public void OnlyAWebLinkUnderThePointerIsOpened(string text, int opened)
    {
        Place(new Label { Text = text }).Node.Add<LinkText>();
        Host.Click(Screen.Center);
        Assert.Equal(opened, Host.OpenedAddresses.Count);
    }

    [Fact]
    public void ANumberBecomesSprites()
    {
        var label = Place(new Label { Text = FontUtils.StrToFontString(305, "star_font") });
        Assert.Equal(["3", "0", "5"], label.Layout.Letters.Select(letter => letter.Sprite?.Name));
    }
}
