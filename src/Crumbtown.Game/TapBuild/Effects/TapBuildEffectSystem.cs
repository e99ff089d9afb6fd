/*
 * Shows short effects over the board: numbers that rise or fly to a goal, and bursts of small
 * pieces. Most methods call Spawn, which gets a node from the factory and places it, then start a
 * motion whose end hands the node back through GiveBackAfter. Cloud glows work differently, as
 * they are kept by index until hidden or reset. OnAwake must run before any effect is shown, and
 * the goals should be set before something flies to them.
 */
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Modules;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Effects;

/// <summary>The short pieces of feedback over the board. All positions are in the world.</summary>
public sealed class TapBuildEffectSystem : GameSystemComponent
{
    private const float SectorRadius = 1;
    private const float SectorInnerRadius = 0.3f;

    /// <summary>
    /// The glows now showing, by cloud index. They are made without the factory, so they are
    /// destroyed and not handed back to it.
    /// </summary>
    private readonly Dictionary<int, Node> _glows = [];
    private Node _root = null!;

    /// <summary>
    /// This and the other goals stay at the world's origin until set. A flight reads its goal when
    /// it starts, so a later change does not redirect it.
    /// </summary>
    public Vector2 StarEndPos { get; private set; }

    public Vector2 TaskEndPos { get; private set; }

    public Vector2 ExperienceEndPos { get; private set; }

    public Vector2 AchievementEndPos { get; private set; }

    private static SceneObjectFactory Factory => TapBuildGameManager.Instance.SceneObjectFactory;

    public override void OnAwake() => _root = TapBuildGameManager.Instance.Node["EffectSystem"];

    /// <summary>Sets where stars fly to.</summary>
    public void SetStartEndPos(Vector2 position) => StarEndPos = position;

    public void SetTaskEndPos(Vector2 position) => TaskEndPos = position;

    public void SetExperienceEndPos(Vector2 position) => ExperienceEndPos = position;

    public void SetAchievementEndPos(Vector2 position) => AchievementEndPos = position;

    /// <summary>Lets a waiting cloud glow, unless it does already.</summary>
    public void ShowUnlockCloud(Vector2 pos, int index)
    {
        if (!_glows.ContainsKey(index))
            (_glows[index] = _root.AddChild(EffectTemplates.UnLockCloud())).WorldPosition = pos;
    }

    public void HideUnlockCloud(int index)
    {
        if (_glows.Remove(index, out var glow))
            glow.Destroy();
    }

    public void GameReset()
    {
        // The keys are copied first, because HideUnlockCloud removes entries while the loop runs.
        foreach (var index in _glows.Keys.ToArray())
            HideUnlockCloud(index);
    }

    public void ShowExperience(Vector2 startPos, int experience)
    {
        // The number starts 0.2 below the position and heads for 0.2 above it, growing from
        // nothing on the way.
        var rise = new Vector2(0, 0.2f);
        var effect = Spawn(EffectTemplates.Experience, startPos - rise, Signed('+', experience)).Scaled(0);
        var rising = effect.MoveToWorld(startPos + rise, 0.3f);
        effect.ScaleTo(1.8f, 0.2f).OnComplete(() =>
        {
            // Growing takes 0.2 seconds and rising 0.3, so the rise is still under way here. It is
            // stopped so that two motions do not pull the node to different places.
            rising.Kill();
            FlyAway(effect, ExperienceEndPos, 0.8f);
        });
    }

    /// <summary>
    /// For an amount of 0 the text is empty, but the energy picture still rises.
    /// </summary>
    public void ShowExpendEnergy(Vector2 startPos, int energy) => Rise(Spawn(EffectTemplates.Energy, startPos, Signed('-', energy)), 1.5f);

    /// <summary>A word that rises and is gone.</summary>
    public void ShowExpendMsg(Vector2 startPos, string msg) => Rise(Spawn(EffectTemplates.Double, startPos, msg), 1.3f);

    public void ShowAchievement(Vector2 startPos, Sprite sprite)
    {
        var image = Spawn(EffectTemplates.Achievement, startPos).Scaled(1.8f).Get<Image>();
        image.Sprite = sprite;
        // Must follow the sprite, whose size it takes.
        image.SetNativeSize();
        FlyAway(image.Node, AchievementEndPos, 0.5f);
    }

    /// <summary>Flour dust, where something appears or vanishes.</summary>
    public void ShowPuff(Vector2 position) => Scatter(EffectTemplates.Puff, position, reach: 90, seconds: 0.35f);

    /// <summary>Crumbs, where one food joins another.</summary>
    public void ShowCrumbs(Vector2 position) => Scatter(EffectTemplates.Crumbs, position, reach: 120, seconds: 0.35f);

    /// <summary>A ring of light and sparkles, where something is won.</summary>
    public void ShowBurst(Vector2 position)
    {
        // The ring grows from 0.3 to 1.1 while it fades, and the sparkles outlast it by 0.15
        // seconds.
        Swell(Spawn(EffectTemplates.Ring, position).Scaled(0.3f), 1.1f, 0.4f);
        Scatter(EffectTemplates.Burst, position, reach: 190, seconds: 0.55f);
    }

    public void ShowCloudDissolve(Vector2 position)
    {
        Swell(Spawn(EffectTemplates.Dissolve, position), 1.4f, 0.45f);
        Scatter(EffectTemplates.Puff, position, reach: 280, seconds: 0.7f);
        ShowBurst(position);
    }

    /// <summary>
    /// Takes any angle of the full circle and a distance from 0.3 to 1, so a point never lands
    /// right on the center.
    /// </summary>
    public Vector2 GetRandomPointInSector(Vector2 center) =>
        center + Direction(RandomKit.GetRandomFloat(0, MathF.Tau)) * RandomKit.GetRandomFloat(SectorInnerRadius, SectorRadius);

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static string Signed(char sign, int amount) => amount == 0 ? "" : sign + Words.Number(amount);

    private static void Rise(Node effect, float height)
    {
        effect.Scaled(0).ScaleTo(1.5f, 0.6f);
        // The end of the move, and not that of the growth, decides when the node is handed back.
        GiveBackAfter(effect, effect.MoveToWorld(effect.WorldPosition + new Vector2(0, height), 0.5f));
    }

    /// <summary>
    /// Shrinks the effect to nothing on its way. The easing keeps it large at first: at half time
    /// it still has three quarters of its size.
    /// </summary>
    private static void FlyAway(Node effect, Vector2 goal, float seconds)
    {
        effect.MoveToWorld(goal, seconds);
        GiveBackAfter(effect, effect.ScaleTo(0, seconds).Eased(Ease.InQuad));
    }

    /// <summary>
    /// Grows fast at first and fades mostly towards the end, so that the full size is still seen.
    /// </summary>
    private static void Swell(Node effect, float scale, float seconds)
    {
        effect.ScaleTo(scale, seconds).Eased(Ease.OutCubic);
        GiveBackAfter(effect, effect.FadeTo(0, seconds).Eased(Ease.InQuad));
    }

    /// <summary>
    /// Each spawned effect has to end here, or its node would stay on the board.
    /// </summary>
    private static void GiveBackAfter(Node effect, Tween motion) => motion.OnComplete(() => Factory.DestroySceneObject(effect));

    private void Scatter(Func<Node> template, Vector2 position, float reach, float seconds)
    {
        var effect = Spawn(template, position);

        // Turned by the frame and not by chance, so that a look never changes what is rolled.
        var turn = Clock.Frame;
        // Places the pieces at once, so that they are not seen in a heap before the animation
        // first runs.
        Arrange(0);
        GiveBackAfter(effect, effect.Animate(seconds, Arrange));

        void Arrange(float t)
        {
            var pieces = effect.Children;
            // Spreads the pieces evenly over a circle, six of them 60 degrees apart. With a reach
            // of 90 they go from 27 at t = 0 to 90 at t = 1. Their size falls slowly at first, to
            // 0.875 at half time, and reaches 0 at the end.
            for (var i = 0; i < pieces.Count; i++)
                pieces[i].At(Direction(turn + MathF.Tau * i / pieces.Count) * reach * (0.3f + 0.7f * t)).Scaled(1 - t * t * t);
        }
    }

    private Node Spawn(Func<Node> template, Vector2 position, string? text = null)
    {
        var effect = _root.AddChild(Factory.CreatSceneObject(template));
        effect.WorldPosition = position;
        // A template that is given a text must contain a label.
        if (text is not null)
            effect.InChildren<Label>()!.Text = text;
        return effect;
    }
}
