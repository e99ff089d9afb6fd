/*
 * Builds the guide panel from fourteen step nodes, each pairing a Step, which names the step and
 * its target, with a script that runs it. Most steps are a Lesson, which uses the common script;
 * those with behaviour of their own go through Scripted with a class of their own. Targets that
 * change with the board are passed as functions, so they can be looked up when needed instead of
 * being fixed while the panel is built.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Guide;
using static Crumbtown.Game.State.Defines.GameDefine;
using static Crumbtown.Game.TapBuild.Tutorial.TapGuidAutoNext;
using static Crumbtown.Game.TapBuild.Tutorial.TutorialTargets;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The fourteen steps of the board's tutorial: what each says, reveals and points at.</summary>
public static class TapBuildTutorial
{
    private const float SpeechRow = 40;
    private const float CloseIn = 0.35f;

    public static Node Create()
    {
        // One hole for the open cells, the slots and the roll button: a smaller one would trap a player who drags a bun out of it.
        var counter = Area(1064, 656).Named("Counter").Dock(Anchor.Bottom, 0, Metrics.BannerHeight + 2);
        // The steps are handed over in their order of play, followed by the counter node that many
        // of them share as their target.
        return GameGuidePanel.Create(
            Greeting(),
            Lesson(Spotlight(TapGuideStep2, RollButton), TextId.GuideBoard2, RollButton),
            Lesson(Spotlight(TapGuideStep3, FirstSlot), TextId.GuideBoard3, FirstSlot),
            Scripted(Over(TapGuideStep4, counter), new TapBuildGuideStep4 { MessageConfigId = TextId.GuideBoard4 })
                .Holding(Pointer(BunSource)),
            Lesson(Over(TapGuideStep5, counter), TextId.GuideBoard5, BunToFeed),
            Scripted(Over(TapGuideStep6, counter), new TapBuildGuideStep6 { MessageConfigId = TextId.GuideBoard6, AutoNext = After(1) }),
            Lesson(Over(TapGuideStep7, counter), TextId.GuideBoard7, autoNext: After(2)),
            Lesson(Over(TapGuideStep8, counter), TextId.GuideBoard8, BunToFeed, isDone: HasMadeCroissant),
            Scripted(Over(TapGuideStep9, null), new TapBuildGuideStep9 { MessageConfigId = TextId.GuideBoard9 }),
            Lesson(Over(TapGuideStep10, counter), TextId.GuideBoard10, autoNext: After(2)),
            Scripted(Over(TapGuideStep11, counter), new TapBuildGuideStep11 { MessageConfigId = TextId.GuideBoard11 })
                .Holding(Pointer(NextCloud)),
            Lesson(Over(TapGuideStep12, counter), TextId.GuideBoard12, NextCloud, After(2.5f)),
            WorkerLesson(),
            OrderBoardLesson(),
            counter);
    }

    /// <summary>
    /// The step is made before its target is known, because the target is the cat inside the speech
    /// that Scripted builds from that same step.
    /// </summary>
    private static Node Greeting()
    {
        var step = new Step { EventName = TapGuideStep1, GuideType = GuideType.Circle };
        var node = Scripted(step, new TapBuildGuideStep1 { MessageConfigId = TextId.GuideBoard1 });
        step.Target = node["Speech/Cat"];
        return node;
    }

    // It stays until the worker is tapped, so it keeps clear of the cloud that the player fills next.
    private static Node WorkerLesson()
    {
        var node = Lesson(Over(TapGuideStep13, null), TextId.GuideBoard13, Worker);
        node["Speech"].At(0, SpeechRow + 300);
        return node;
    }

    /// <summary>
    /// No text id is given to this script, since it writes its two texts itself and waits for a
    /// click after each.
    /// </summary>
    private static Node OrderBoardLesson() => GuideKit.StepNode(new Step { EventName = TapGuideStep14 },
            GuideKit.Speech().At(0, -240),
            Outlined(TextId.TapToContinue, size: Metrics.SmallText).At(150, -380).Playing(Clips.Pulse))
        .With(new TapBuildGuideStep14());

    /// <summary>
    /// Without autoNext the default applies, whose AutoNext is false, so the step does not end by
    /// itself. The finger is given both to the script and to the node that holds it; with no
    /// pointAt there is neither.
    /// </summary>
    private static Node Lesson(
        Step step, TextId textId, Func<Node?>? pointAt = null, TapGuidAutoNext autoNext = default, Func<bool>? isDone = null)
    {
        var finger = pointAt == null ? null : Pointer(pointAt);
        var script = new TapBuildGuidCommon { MessageConfigId = textId, FingerObj = finger, AutoNext = autoNext, IsAlreadyDone = isDone };
        var node = Scripted(step, script);
        return finger == null ? node : node.Holding(finger);
    }

    private static Node Scripted(Step step, TapBuildGuideBase script) =>
        GuideKit.StepNode(step, GuideKit.Speech().At(0, SpeechRow)).With(script);

    /// <summary>
    /// The target may be null, as in steps 9 and 13, which have no single area to show.
    /// </summary>
    private static Step Over(string name, Node? target) => new() { EventName = name, Target = target, YieldsToWindows = true };

    /// <summary>
    /// Takes a function, not a node: the roll button and first slot are looked up through the board
    /// manager, not while the panel is built.
    /// </summary>
    private static Step Spotlight(string name, Func<Node> target) =>
        new() { EventName = name, FindTarget = target, Scale = 2, ScaleTime = CloseIn };

    /// <summary>
    /// The target function may answer null, for example when no locked cloud is left or no worker
    /// is on the board.
    /// </summary>
    private static Node Pointer(Func<Node?> target) => Finger().With(new GuideFinger(target));

    // The first croissant is announced only once, so a step that began after it would wait for ever.
    private static bool HasMadeCroissant() =>
        !Global.Model<IGameCollectModel>().GetCollectPropShowOnceState(FoodIds.Second);
}
