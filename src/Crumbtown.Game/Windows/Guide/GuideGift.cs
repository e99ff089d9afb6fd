using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.TextEffects;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>An introduction of three messages and a gift of three stars. It starts again whenever it is shown.</summary>
public sealed partial class GuideGift : Component, IPressHandler
{
    private const int Stars = 3;
    private const float Tiny = 0.1f;

    private Typewriter _typewriter = null!;
    private Node _gift = null!;
    private Node _finger = null!;
    private Node _giftTarget = null!;
    private Node _star = null!;
    private Vector2 _startPos;
    private int _currentId;

    public void OnPointerDown(PointerEvent pointer) => Log.Info("OnMouseDown");

    protected override void OnCreate()
    {
        _typewriter = Node.FindDeep("TxtM_Message")!.Get<Typewriter>();
        (_gift, _finger, _giftTarget, _star) = (Node["gif"], Node["finger"], Node["gif_target"], Node["star"]);
        _startPos = _gift.Position;
        Node["bg2"].Get<Button>().Clicked += NextMessage;
        _gift.Get<Button>().Clicked += () => OpenGift().Forget();
    }

    protected override void OnEnable()
    {
        HideProps();
        Say(TextId.GuideGift1);
    }

    private void HideProps() => _giftTarget.Active = _finger.Active = _gift.Active = _star.Active = false;

    private void Say(int textId)
    {
        _currentId = textId;
        _typewriter.OutputText(Words.Of(textId).Replace("\\", "", StringComparison.Ordinal));
    }

    private void NextMessage()
    {
        if (_currentId < TextId.GuideGift3)
            Say(_currentId + 1);
        else if (_currentId == TextId.GuideGift3)
            BringGift();
    }

    private void BringGift()
    {
        _currentId = TextId.GuideGift4;
        Log.Info($"{_typewriter.State}");
        _gift.Active = _giftTarget.Active = true;
        _gift.At(_startPos).Scaled(Tiny).ScaleTo(1, 0.5f);
        _gift.MoveTo(_giftTarget.Position, 0.6f).StopWhenHidden().OnComplete(() => _finger.Active = true);
    }

    private async Task OpenGift()
    {
        _gift.Active = _finger.Active = false;
        _star.Active = true;
        SoundSetting.Play(UiSound.Reward);
        _ = _star.At(_giftTarget.Position).Scaled(Tiny).ScaleTo(1, 0.35f);
        await _star.Delay(0.5f);
        _ = _star.ScaleTo(0, 0.4f);
        await _star.MoveToScreen(Node["star_target"].ScreenPosition, 0.4f);
        Global.Model<IGlobalModel>().AddStar(Stars);
        HideProps();
        Say(TextId.GuideGift4);
    }
}
