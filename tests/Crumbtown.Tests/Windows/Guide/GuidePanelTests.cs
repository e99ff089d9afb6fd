/*
 * Exercises the guide panel that leads a new player: the mask with its hole, the queue of steps,
 * the order of the tutorial and the gift at the end of the introduction. Most tests first call
 * AddGuide, which puts a new panel with their steps into the scene, and then reach it through the
 * shared instance. A restart drops the scene, so the guide has to be added again after it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Guide;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Tests.Windows.Guide;

public sealed class GuidePanelTests
{
    private static GameGuidePanel Panel => GameGuidePanel.Instance;

    [Fact]
    public void TheHoleEndsAtItsSizeFollowsItsTargetAndAloneLetsClicksThrough()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var buttons = UIRoot.Instance.GetPanel(UIGroup.Pop).Holding(Pressable("Wanted", Area(300, 400)), FreeButton("Other").At(0, 500));
        var step = new Step { EventName = "A", Target = buttons["Wanted"], GuideType = GuideType.Circle, Scale = 4, ScaleTime = 0.81f };
        AddGuide(step);
        Panel.ExecuteStep("A");
        var mask = Panel.Node.Get<GuideController>();
        // The circle encloses the whole target: a 300 by 400 button has a diagonal of 500, and the
        // hole opens at four times that, 2000.
        Assert.Equal(2000, mask.Hole.Width, 0.01f);

        buttons["Wanted"].At(-200, -300);
        game.Wait(1);
        // One second is longer than the ScaleTime of 0.81, so the hole has shrunk to 500, and it
        // sits around the button's new place although the button moved after the step began.
        Assert.Equal(Rect.Around(new Vector2(-200, -300), new Vector2(500)), mask.Hole);
        Assert.True(game.CanClick(buttons["Wanted"]));
        Assert.False(game.CanClick(buttons["Other"]));

        game.Open<GameOffline>();
        game.Step();
        // The target vanishes while another window covers it. Once that window is closed, the mask
        // must still keep the other button shut.
        buttons["Wanted"].Active = false;
        game.Click("GameOffline/Btn_Get");
        game.Step();
        Assert.False(game.CanClick(buttons["Other"]));
    }

    [Fact]
    public void AWaitingStepShutsOthersOutUntilThePanelIsHidden()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        List<string> log = [];
        AddGuide(new Step { EventName = "Slow", DelayTime = 1, ExcuteAction = () => log.Add("slow") },
            new Step { EventName = "Quick", ExcuteAction = () => log.Add("quick") });
        Panel.OnFinishGuide.Register(() => log.Add("finish"));

        Panel.ExecuteStep("Slow");
        // Refused, because Slow is still waiting out its delay and has not run its action.
        Panel.ExecuteStep("Quick");
        Assert.Empty(log);
        Panel.SetActive(false);
        Panel.ExecuteStep("Quick");
        Assert.Equal(["quick"], log);

        // Longer than the delay of Slow, so its action would be in the log by now if hiding the
        // panel had not dropped the step.
        game.Wait(2);
        // A step that is not the running one cannot be finished; finishing the running one raises
        // OnFinishGuide.
        Assert.False(Panel.NextStep("Slow"));
        Assert.True(Panel.NextStep("Quick"));
        Assert.Equal(["quick", "finish"], log);
    }

    [Fact]
    public void APanelOverTheWindowsEndsWithItsScene()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var canvas = AddGuide(new Step { EventName = "A" });
        // Held in a local, because the test asks about this very panel after its canvas is gone.
        var panel = Panel;
        panel.MoveOverWindows();
        canvas.Destroy();
        Assert.False(panel.IsAlive());
    }

    [Fact]
    public void TheTutorialResumesAtItsRunningStepAndEndsAfterTheLast()
    {
        using var game = GameRun.Start(Saves.Fresh with { GuideSteps = 5 });
        string[] names = ["A", "B", "C"];
        Register();
        Assert.Equal("", GuideHelp.NextGuide("unknown"));
        // NextGuide enters the step it is given, while NextGuide2 leaves that step and returns the
        // one after it. An unknown name yields an empty string.
        Assert.Equal("A", GuideHelp.NextGuide("A"));
        Assert.Equal("B", GuideHelp.NextGuide2("A"));

        game.Restart();
        Register();
        // The place in the list outlives the restart: B was running, so B is shown again and not
        // A.
        Assert.Equal("B", GuideHelp.NextGuide(GuideHelp.GuideCurrent()));
        Assert.True(game.IsShown("GameGuidePanel/B"));
        Assert.Equal("C", GuideHelp.NextGuide2("B"));
        // No step follows the last one, so the name is empty and the panel switches off.
        Assert.Equal("", GuideHelp.NextGuide2("C"));
        Assert.False(Panel.Node.Active);

        void Register()
        {
            AddGuide([.. names.Select(name => new Step { EventName = name })]);
            GuideHelp.ResisterList(names);
        }
    }

    [Fact]
    public void TheIntroductionEndsInAGiftOfThreeStars()
    {
        using var game = GameRun.Start(Saves.InRestaurant with { Stars = 0 });
        UIRoot.Instance.GetPanel(UIGroup.Guide).AddChild(GuideGift.Create());
        for (var click = 0; click < 4; click++)
            game.Click("GuideGift/bg2");
        // The finger appears after the fourth click; from then on the gift can be opened.
        game.Find("GuideGift/finger");
        game.Click("GuideGift/gif");
        game.Wait(1.2f);

        Assert.Equal(3, game.Wallet.Star.Value);
        Assert.Equal(Words.Of(TextId.GuideGift4), game.TextOf("GuideGift/TxtM_Message"));
    }

    private static Node AddGuide(params Step[] steps) =>
        Stage.Scene.AddChild(GameGuidePanel.Create([.. steps.Select(step => GuideKit.StepNode(step))]));
}
