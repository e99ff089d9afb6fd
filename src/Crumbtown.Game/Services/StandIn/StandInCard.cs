using System.Globalization;
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>A full-screen stand-in advertisement. A rewarded one counts down and then ends by itself; closing it earlier gives nothing.</summary>
public sealed partial class StandInCard(bool rewards, Action<bool> end) : Component
{
    public const float RewardSeconds = 3;
    public const float InterstitialSeconds = 1;

    private const int CanvasOrder = 900;
    private const int Posters = 3;

    private float elapsed;
    private Node closeButton = null!;
    private Label caption = null!;

    /// <summary>Shows a card above all windows. <paramref name="end"/> is told whether it rewarded, and destroys it.</summary>
    public static Node Open(int number, bool rewards, Action<bool> end) => Stage.Persistent.AddChild(
        Canvas.OnScreen(nameof(StandInCard), CanvasOrder).Holding(Layout($"ui/poster_{number % Posters + 1}")).With(new StandInCard(rewards, end)));

    protected override void OnCreate()
    {
        caption = Node.FindDeep("TxtM_Caption")!.Get<Label>();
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
        var text = GameEntry.Config.GetLanguageMsg(rewards ? TextId.StandInRewardIn : TextId.StandInSlogan);
        caption.Text = string.Format(CultureInfo.InvariantCulture, text, MathF.Ceiling(RewardSeconds - elapsed));
    }
}
