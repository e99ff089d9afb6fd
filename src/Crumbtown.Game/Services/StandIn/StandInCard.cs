using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Launch;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>A full-screen house advertisement. A rewarded one counts down and ends by itself; closed early, it gives nothing.</summary>
public sealed partial class StandInCard(bool rewards, Action<bool> end) : Component
{
    private const float RewardSeconds = 3;
    private const float InterstitialSeconds = 1;

    // Above the loading cover too: an advertisement that outlasts a scene must stay within reach.
    private const int CanvasOrder = TitleCard.Order + 1;

    private float _elapsed;
    private int _shownSeconds;
    private Button m_Btn_Close = null!;
    private Image m_Img_Progress = null!;
    private Label m_TxtM_Countdown = null!;

    /// <summary>Shows a card above all windows. <paramref name="end"/> is told whether it rewarded, and destroys it.</summary>
    public static Node Open(int number, bool rewards, Action<bool> end) => Stage.Persistent.AddChild(
        Canvas.OnScreen(nameof(StandInCard), CanvasOrder)
            .Holding(Layout(HouseAd.Of(number)))
            .With(new StandInCard(rewards, end)));

    protected override void OnCreate()
    {
        this.BindWidgets();
        m_Img_Progress.Node.Parent!.Active = rewards;
        m_Btn_Close.Clicked += () => end(false);
        Refresh();
    }

    protected override void OnUpdate()
    {
        _elapsed += Clock.DeltaTime;
        if (rewards && _elapsed >= RewardSeconds)
            end(true);
        else
            Refresh();
    }

    private void Refresh()
    {
        m_Btn_Close.Node.Active = rewards || _elapsed >= InterstitialSeconds;
        if (!rewards)
            return;
        m_Img_Progress.FillAmount = _elapsed / RewardSeconds;
        var seconds = (int)MathF.Ceiling(RewardSeconds - _elapsed);
        if (seconds != _shownSeconds)
            m_TxtM_Countdown.Text = Words.Of(TextId.StandInRewardIn, _shownSeconds = seconds);
    }
}
