/*
 * Plays with toggles, sliders and particle flights on a Bench, whose host supplies clicks, drags
 * and time. Listeners put words into bench.Heard, and AssertHeard compares them in order and
 * starts afresh, so a later check sees just what came since the one before.
 */
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class WidgetTests
{
    [Fact]
    public void AToggleSwitchesOnClicksWhileItIsInteractable()
    {
        using var bench = new Bench();
        var toggle = bench.Ui.AddChild(new Node("Toggle", Box(Red).As(out var mark)).Sized(200)).Add(new Toggle { Mark = mark });
        toggle.Changed += isOn => bench.Heard.Add($"{isOn}");
        Assert.False(mark.Active);

        // The second click falls on a toggle that is no longer interactable, so a single "True" is
        // heard and the mark stays on.
        bench.Host.Click(At(0, 0));
        toggle.Interactable = false;
        bench.Host.Click(At(0, 0));

        Assert.True(mark.Active);
        bench.AssertHeard("True");
    }

    [Theory]
    [InlineData(true, Screen.Width, 1)]
    [InlineData(true, 100, 0.75f)]
    [InlineData(false, 100, 0.1f)]
    public void ASliderFollowsThePointerOnlyIfInteractable(bool interactable, float x, float value)
    {
        using var bench = new Bench();
        var track = bench.Ui.AddChild(new Node("Slider", Box(Red).Fill().As(out var fill)).Sized(400, 40).With(new HitArea()));
        var slider = track.Add(new Slider { Value = 0.1f, Fill = fill, Interactable = interactable });

        // The track is 400 wide around the centre, so x = 100 gives (100 + 200) / 400 = 0.75, and
        // a pointer far past the end is held at 1. A slider that is not interactable stays at 0.1.
        bench.Host.Drag(At(0, 0), At(x, 0));

        Assert.Equal(value, slider.Value);
        // The fill grows from 40, the track's height, to the full 400: at 0.75 it is 310 wide.
        Assert.Equal(40 + 360 * value, fill.Width, 0.01f);
    }

    [Fact]
    public void FlightsLandSideBySideEachWithItsOwnListeners()
    {
        using var bench = new Bench();
        var particles = bench.Ui.AddChild(new Node()).Add(new ParticleFlight { Sprite = Sprite.Get("pill"), Target = At(400, 800) });
        particles.Play(At(0, 0), 1, 3, () => bench.Heard.Add("a"), () => bench.Heard.Add("A"));
        bench.Host.Wait(0.5f);
        particles.Play(At(-300, -300), 1, 1, () => bench.Heard.Add("b"), () => bench.Heard.Add("B"));
        // The first flight is now 0.65 s old and the second 0.15 s, still at its start. The waits
        // below bring them to 1.05 s and 0.55 s, then the second to 1.05 s, so each lands in its
        // own window.
        bench.Host.Wait(0.15f);
        bench.AssertHeard("");
        Assert.Equal(Red, bench.ColorAt(-300, -300));

        bench.Host.Wait(0.4f);
        bench.AssertHeard("a a a A");
        bench.Host.Wait(0.5f);
        bench.AssertHeard("b B");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsInTheAirLandsOnceAtPauseOrDestruction(bool pauses)
    {
        using var bench = new Bench();
        var particles = bench.Ui.Add<ParticleFlight>();
        // The last landing starts another flight from within its listener. That one must land in
        // the same pause or destruction, or "B" would be missing.
        particles.Play(At(0, 0), 1, 3, () => bench.Heard.Add("a"), () =>
            particles.Play(At(0, 0), 1, 5, onLast: () => bench.Heard.Add("B")));
        bench.Host.Wait(0.75f);

        if (pauses)
            bench.Host.Pause(TimeSpan.Zero);
        else
            bench.Ui.Destroy();

        bench.AssertHeard("a a a B");
        bench.Host.Wait(2);
        bench.AssertHeard("");
    }
}
