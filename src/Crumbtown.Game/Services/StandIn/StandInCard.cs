using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Launch;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>A full-screen stand-in advertisement. A rewarded one counts down and ends by itself; closed earlier, it gives nothing.</summary>
public sealed partial class StandInCard(bool rewards, Action<bool> end) : Component
{
    private const float RewardSeconds = 3;
    private const float InterstitialSeconds = 1;
    private const int Posters = 3;

    // Above the loading cover too: an advertisement that outlasts a scene must stay within reach.
    private const int CanvasOrder = TitleCard.Order + 1;

    private float elapsed;
    private Node closeButton = null!;
    private Image progress = null!;
    private Label countdown = null!;

    /// <summary>Shows a card above all windows. <paramref name="end"/> is told whether it rewarded, and destroys it.</summary>
    public static Node Open(int number, bool rewards, Action<bool> end) => Stage.Persistent.AddChild(
        Canvas.OnScreen(nameof(StandInCard), CanvasOrder)
            .Holding(Layout($"ui/poster_{(number % Posters) + 1}"))
            .With(new StandInCard(rewards, end)));

    protected override void OnCreate()
    {
        progress = Node.FindDeep("Img_Progress")!.Get<Image>();
        progress.Node.Parent!.Active = rewards;
        countdown = Node.FindDeep("TxtM_Countdown")!.Get<Label>();
        closeButton = Node.FindDeep("Btn_Close")!;
        closeButton.Get<Button>().Clicked += () => end(false);
        Refresh();
    }

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        if (rewards && elapsed >= RewardSeconds)
            end(true);
        else
            Refresh();
    }

    private void Refresh()
    {
        closeButton.Active = rewards || elapsed >= InterstitialSeconds;
        if (!rewards)
            return;
        progress.FillAmount = elapsed / RewardSeconds;
        countdown.Text = Words.Of(TextId.StandInRewardIn, MathF.Ceiling(RewardSeconds - elapsed));
    }
}
