/*
 * Drives buttons and toggles with simulated pointer input at the centre of the screen and checks
 * which events arrive, and in what order, in the shared list heard. Listen hooks a button's three
 * events to that list before placing it. xUnit makes a new instance for each test, so the list
 * starts empty.
 */
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Tests.Framework.Widgets;

public sealed class WidgetTests : BareStage
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickSoundsOnlyWhileSoundIsOnAndIsRefusedWhileGreyed()
    {
        var button = Listen(new UIButtonSuper());
        Host.App.Mixer.Started += clip => heard.Add(clip.Name);
        Host.Click(Screen.Center);
        KeyValueStore.SetInt(GameDefine.GameGlobalSettingVoice, 0);
        Host.Click(Screen.Center);
        button.Interactable = false;
        Host.Click(Screen.Center);
        // The first click gives the clip's name and then its event, the second only the event
        // because the voice setting is 0, and the third nothing.
        Assert.Equal(["ui_click_button", "click", "click"], heard);
    }

    [Fact]
    public void TwoQuickClicksAreOneDoubleClickAndASingleOneWaits()
    {
        Listen(new UIButtonSuper { CanDoubleClick = true });
        Host.Click(Screen.Center);
        Host.Click(Screen.Center);
        Host.Wait(0.2f);
        Host.Click(Screen.Center);
        // The third click is held back until no second one can follow, so it is heard only after
        // the next 0.1 seconds.
        Assert.Equal(["double"], heard);
        Host.Wait(0.1f);
        Assert.Equal(["double", "click"], heard);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 29, 32)]
    public void ALongPressSwallowsItsClick(bool once, int least, int most)
    {
        Listen(new UIButtonSuper { CanLongPress = true, ResponseOnceByPress = once });
        Host.Hold(Screen.Center, 1.5f);
        Host.Wait(0.2f);
        // A click raised by the release would fail here, whichever way the long press repeats.
        Assert.All(heard, what => Assert.Equal("long", what));
        Assert.InRange(heard.Count, least, most);
    }

    [Fact]
    public void AButtonHiddenUnderThePointerForgetsThePress()
    {
        var button = Listen(new UIButtonSuper { CanLongPress = true });
        Host.Press(Screen.Center);
        button.Node.Active = false;
        Host.Release();
        button.Node.Active = true;
        Host.Wait(2);
        Assert.Empty(heard);
    }

    [Fact]
    public void ExactlyOneToggleOfAGroupStaysOn()
    {
        var group = Ui.Add<UIToggleGroup>();
        // Both toggles lie under the same point and the front one takes the clicks. Its condition
        // refuses the first; the third hits a toggle already on, which stays on and reports True
        // again.
        var (back, front) = (Place(new UIToggle { IsOn = true }), Place(new UIToggle()));
        var allowed = false;
        front.OnCondition(() => allowed).OnValueChanged += isOn => heard.Add($"front {isOn}");
        back.OnValueChanged += isOn => heard.Add($"back {isOn}");

        Host.Click(Screen.Center);
        allowed = true;
        Host.Click(Screen.Center);
        Host.Click(Screen.Center);
        group.SetAllTogglesOff();
        Assert.Equal(["back False", "front True", "front True", "front False"], heard);
    }

    private UIButtonSuper Listen(UIButtonSuper button)
    {
        button.Clicked += () => heard.Add("click");
        button.DoubleClicked += () => heard.Add("double");
        button.LongPressed += () => heard.Add("long");
        return Place(button);
    }
}
