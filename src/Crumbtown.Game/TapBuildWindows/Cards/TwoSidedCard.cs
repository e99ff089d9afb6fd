using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Cards;

/// <summary>A card that turns over: the side on show narrows to nothing, then the other widens.</summary>
public abstract class TwoSidedCard : Component
{
    protected const string AmountLabel = "TxtMDiaNum";

    private const float HalfTurnSeconds = 0.25f;

    private static readonly Vector2 EdgeOn = new(0, 1);

    private Action? _finish;

    /// <summary>The front is showing, or is on its way.</summary>
    public bool IsFlipped { get; private set; }

    protected Node Front => field ??= Node["Face/Front"];

    private Node Back => field ??= Node["Face/Back"];

    /// <summary>Lays the card face down, even in the middle of a turn.</summary>
    public virtual void Init()
    {
        Front.CancelAll();
        Back.CancelAll();
        (IsFlipped, Front.Scale, Back.Scale) = (false, EdgeOn, Vector2.One);
    }

    public void OnCardFlip(Action? finish)
    {
        _finish = finish;
        FlipCard(IsFlipped).Forget();
        IsFlipped = !IsFlipped;
    }

    public async Task FlipCard(bool isFlipped)
    {
        var (leaving, coming) = isFlipped ? (Front, Back) : (Back, Front);
        (leaving.Scale, coming.Scale) = (Vector2.One, EdgeOn);
        SoundSetting.Play(UiSound.CardFlip);
        await leaving.ScaleTo(EdgeOn, HalfTurnSeconds).Eased(Ease.InQuad);
        await coming.ScaleTo(Vector2.One, HalfTurnSeconds);
        _finish?.Invoke();
    }

    protected override void OnCreate() => Init();

    /// <summary>The card's button, with the faces that its front can show.</summary>
    protected static Node Sides(string name, params ReadOnlySpan<Node> faces)
    {
        var back = Picture(SpriteKey.Board.CardBack).Named("Back");
        return Pressable(name, Area(back.Width, back.Height, back, new Node("Front", faces)));
    }

    /// <summary>One face: a frame, the picture "Icon" and a caption below it.</summary>
    protected static Node Face(string name, string frame, string? icon, string caption) => Picture(frame).Named(name).Holding(
        Picture(icon, 180).Named("Icon").At(0, 24),
        Outlined(width: 200, size: 54).Named(caption).At(0, -120));
}
