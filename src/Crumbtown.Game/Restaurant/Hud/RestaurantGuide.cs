/*
 * Builds the node tree of the first tour of the town and hands each step the nodes it works on.
 * Layout makes what the steps share, namely the price bubble over the first block, the outline of
 * the room and a set of counters, then passes them to one method per step. The steps are a
 * greeting with a camera tour, the stars, a gift of stars, the first purchase and a farewell,
 * which hides the bubble again.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Restaurant.Cameras;
using Crumbtown.Game.State.Guide;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Counters;
using Crumbtown.Game.Windows.Guide;
using static Crumbtown.Game.Theme.Kit;
using static Crumbtown.Game.Windows.Guide.GuideKit;

namespace Crumbtown.Game.Restaurant.Hud;

/// <summary>The five steps in which the cat shows a new player round and opens the first block.</summary>
public static class RestaurantGuide
{
    private const float SpeechY = -470;
    private const float TourSeconds = 4.5f;

    /// <summary>How far the camera's tour swings sideways and down the map, in world units.</summary>
    private static readonly Vector2 TourReach = new(7, 16);

    public static Node Layout(TownMap map, Node camera)
    {
        // The guide is about the first block, so the map needs at least one. The plot stands at
        // the block's centre, and the bubble and the room are placed relative to it as its
        // children.
        var block = map.Blocks[0];
        var plot = new Node("FirstPlot").At(map.ToWorld(block.Origin + block.Centre));
        var offer = plot.AddChild(Offer(block.Id).Hidden());
        var room = plot.AddChild(new Node("Room").At(0, 1).Sized(10.3f, 7.6f));
        // The guide has counters of its own: the second step points at their star counter, and the
        // gift step is given its icon as StarTarget. TakesPointer is false so that they do not
        // take clicks meant for the steps.
        var counters = CounterBar.Create().With(new OpacityGroup { TakesPointer = false });
        var stars = counters["StarCounter"];

        return new Node(nameof(RestaurantGuide), plot, GameGuidePanel.Create(
            Greeting(camera.Add(new Animator { Clips = [Tour(map.Camera.Start)], Enabled = false })),
            AboutStars(stars),
            Gift(stars["Face/Icon"], offer),
            FirstPurchase(offer, map.Camera.Start),
            Farewell(room, offer),
            counters));
    }

    /// <summary>
    /// One closed loop that starts and ends gently: t * t * (3 - 2t) eases t from 0 to 1, and Tau
    /// makes a full turn of it. At t = 0.5 turn is pi, which puts the camera at start + (0, -16),
    /// its farthest down; at t = 1 it is back at start.
    /// </summary>
    private static Clip Tour(Vector2 start) => new(RestaurantGuideStep1.CameraClip, TourSeconds, (camera, t) =>
    {
        var turn = MathF.Tau * t * t * (3 - (2 * t));
        camera.Position = start + (TourReach * new Vector2(MathF.Sin(turn), (MathF.Cos(turn) - 1) / 2));
    }, Loops: false);

    // The town offers no bubble before the first block is open.
    private static Node Offer(int blockId) => new Node("Offer",
        WorldBubble.Spoken("Price", 206, 100,
            Amount(SpriteKey.Ui.Star, Words.Times(ConfigKit.UnlockAreaSpendStar(blockId)),
                size: Metrics.ButtonText)).At(0, -0.4f)).Sized(2.8f);

    /// <summary>
    /// The camera's animator is created disabled and passed to this step, so the tour does not run
    /// merely because the layout was built.
    /// </summary>
    private static Node Greeting(Animator camera) => StepNode(new Step { EventName = nameof(Enum_GuideStep.RestaurantStep1) },
            Speech(TextId.GuideRestaurant1).At(0, SpeechY),
            ContinueButton("Btn_Next").As(out var next))
        .With(new RestaurantGuideStep1 { CamAnimator = camera, BtnNext = next.Get<Button>() });

    private static Node AboutStars(Node counter) => StepNode(
            new Step { EventName = nameof(Enum_GuideStep.RestaurantStep2), Target = counter, Scale = 4, ScaleTime = 0.4f },
            Speech(TextId.GuideRestaurant2).At(0, SpeechY),
            ContinueButton("Btn_Next").As(out var next))
        .With(new GuideNext { btnNext = next.Get<Button>() });

    /// <summary>
    /// The patch fills the screen, so the player need not hit the gift itself. Closed and Opened
    /// are two states of one step, and Opened starts hidden.
    /// </summary>
    private static Node Gift(Node starIcon, Node offer) => StepNode(new Step { EventName = nameof(Enum_GuideStep.RestaurantStep3) },
            Patch(Palette.Dim).Named("Btn_Next").Fill().With(new UIButtonSuper()).As(out var open),
            Rays(860).At(0, 160),
            new Node("Closed",
                Picture(SpriteKey.Ui.Gift, 420).At(0, 160).Playing(Clips.Wiggle).With(new PopIn { From = 0.2f }),
                Finger().At(90, 70),
                Speech(TextId.GuideRestaurant3).At(0, SpeechY)).As(out var closed),
            new Node("Opened",
                ThreeStars().At(0, 160).With(new PopIn { From = 0.2f }).As(out var star),
                Speech(TextId.GuideGift4).At(0, SpeechY)).Hidden().As(out var opened))
        .With(new RestaurantGuideStep3
        {
            FullScreenClick = open.Get<Button>(),
            RedPackState = closed,
            StarState = opened,
            Star = star,
            StarTarget = starIcon,
            UnLockPop = offer,
        });

    private static Node ThreeStars() => new("Stars",
        Picture(SpriteKey.Ui.Star, 240).At(-235, -40).Turned(18).Playing(Clips.Pulse),
        Picture(SpriteKey.Ui.Star, 240).At(235, -40).Turned(-18).Playing(Clips.Pulse),
        Picture(SpriteKey.Ui.Star, 320).At(0, 40).Playing(Clips.Pulse));

    private static Node FirstPurchase(Node offer, Vector2 home)
    {
        // Made before the step, which needs it as TargetPos. The finger is a child of the button,
        // so the two move together.
        var buy = Area(400, 400, Finger().At(40, 0)).Named("Btn_Next").With(new UIButtonSuper());
        var step = new Step
        {
            EventName = nameof(Enum_GuideStep.RestaurantStep4),
            Target = offer,
            GuideType = GuideType.Circle,
            Scale = 4,
            ScaleTime = 0.5f,
            TargetPos = buy,
            ExcuteAction = () =>
            {
                // The bubble was built hidden. Step 3 is handed it too, but showing it here means
                // this step does not rely on that one having just run.
                offer.Active = true;

                // A player who quit during the tour comes back to a view of somewhere else.
                CameraControl.Default.MoveToTarget(home);
            },
        };
        return StepNode(step, Speech(TextId.GuideRestaurant4).At(0, SpeechY), buy).With(new GuideNext { btnNext = buy.Get<Button>() });
    }

    // The two buttons only stand where the real ones are about to appear; the last child keeps every click from them.
    private static Node Farewell(Node room, Node offer) => StepNode(
            new Step { EventName = nameof(Enum_GuideStep.RestaurantStep5), Target = room, ExcuteAction = () => offer.Active = false },
            HudParts.BakeButton("Bake").With(new PopIn { From = 0.2f }),
            Speech().At(0, SpeechY).As(out var speech),
            HudParts.MoreButton("More").With(new PopIn { From = 0.2f }).Hidden().As(out var more),
            new Node("Cover").Fill().With(new HitArea()))
        .With(new RestaurantGuideStep5 { TxtM_Message = speech["Bubble/TxtM_Message"].Get<Label>(), CatBg = speech, MoreGame = more });
}
