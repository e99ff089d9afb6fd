/*
 * Runs as a small state machine on _currentId: showing the node resets it to the first message,
 * clicks on the background step it forward, and after the third message the gift flies in.
 * Clicking the gift then plays the star's flight, adds the stars to the global model and types the
 * closing message.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Text;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>An introduction of three messages and a gift of three stars. It starts again whenever it is shown.</summary>
public sealed partial class GuideGift : Component, IPressHandler
{
    private const int Stars = 3;
    private const float Tiny = 0.1f;

    private Typewriter typewriter = null!;
    private Node giftObj = null!;
    private Node fingerObj = null!;
    private Node gifTargetObj = null!;
    private Node starObj = null!;
    private Vector2 _startPos;
    private TextId _currentId;

    public void OnPointerDown(PointerEvent pointer) => Log.Info("OnMouseDown");

    protected override void OnCreate()
    {
        typewriter = Node.FindDeep("TxtM_Message")!.Get<Typewriter>();
        (giftObj, fingerObj, gifTargetObj, starObj) = (Node["gif"], Node["finger"], Node["gif_target"], Node["star"]);
        // Taken before any flight moves the gift, so that BringGift can put it back here on a
        // later showing.
        _startPos = giftObj.Position;
        Node["bg2"].Get<Button>().Clicked += NextMessage;
        giftObj.Get<Button>().Clicked += () => OpenGift().Forget();
    }

    protected override void OnEnable()
    {
        HideProps();
        Say(TextId.GuideGift1);
    }

    private void HideProps() => gifTargetObj.Active = fingerObj.Active = giftObj.Active = starObj.Active = false;

    private void Say(TextId textId)
    {
        _currentId = textId;
        typewriter.OutputText(Words.Of(textId).Replace("\\", "", StringComparison.Ordinal));
    }

    private void NextMessage()
    {
        // Needs consecutive ids: two clicks lead from GuideGift1 to GuideGift3, the third brings
        // the gift, and later ones match neither branch.
        if (_currentId.Value < TextId.GuideGift3.Value)
            Say(_currentId + 1);
        else if (_currentId == TextId.GuideGift3)
            BringGift();
    }

    private void BringGift()
    {
        _currentId = TextId.GuideGift4;
        Log.Info($"{typewriter.State}");
        giftObj.Active = gifTargetObj.Active = true;
        giftObj.At(_startPos).Scaled(Tiny).ScaleTo(1, 0.5f);
        // A click in mid-flight hides the gift, which stops this move, so the finger does not
        // appear afterwards.
        giftObj.MoveTo(gifTargetObj.Position, 0.6f).StopWhenHidden().OnComplete(() => fingerObj.Active = true);
    }

    private async Task OpenGift()
    {
        // Hiding the gift first takes its button away, so a second click cannot start another
        // payout.
        giftObj.Active = fingerObj.Active = false;
        starObj.Active = true;
        SoundSetting.Play(UiSound.Reward);
        _ = starObj.At(gifTargetObj.Position).Scaled(Tiny).ScaleTo(1, 0.35f);
        await starObj.Delay(0.5f);
        _ = starObj.ScaleTo(0, 0.4f);
        await starObj.MoveToScreen(Node["star_target"].ScreenPosition, 0.4f);
        Global.Model<IGlobalModel>().AddStar(Stars);
        HideProps();
        Say(TextId.GuideGift4);
    }
}
