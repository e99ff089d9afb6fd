/*
 * Fills one slice of the wheel from the reward that Index picks: icon and amount once at creation,
 * and a toast with the prize's name at each click.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Game.Windows.Wheel;

/// <summary>The prize on one slice of the wheel. A click names it.</summary>
public sealed class TurntableItem : Component
{
    /// <summary>
    /// A position in TurntableRewards, not a row id. OnCreate reads the reward through it, so it
    /// has to be set in the initializer.
    /// </summary>
    public required int Index { get; init; }

    private TurntableReward Reward => ConfigKit.TurntableRewardConfig.TurntableRewards[Index];

    protected override void OnCreate()
    {
        Node["Face/Icon"].Get<Image>().Sprite = Sprite.Get(Reward.Icon);
        Node["Face/Text"].Get<Label>().Text = Words.Times(Reward.RewardNum);
        Node.Get<Button>().Clicked += () => Toast.Show(NameOf(Reward));
    }

    /// <summary>
    /// A skin box is named without its amount, and a type that has no case here gives an empty
    /// toast text.
    /// </summary>
    private static string NameOf(TurntableReward reward) => reward.RewardType switch
    {
        TurntableType.Star => Words.Of(TextId.WheelStars, reward.RewardNum),
        TurntableType.Diamond => Words.Of(TextId.WheelDiamonds, reward.RewardNum),
        TurntableType.AdSkip => Words.Of(TextId.WheelTickets, reward.RewardNum),
        TurntableType.Gold => Words.Of(TextId.WheelGold, reward.RewardNum),
        TurntableType.Energy => Words.Of(TextId.WheelEnergy, reward.RewardNum),
        TurntableType.SkinBox => Words.Of(TextId.WheelSkinBox),
        _ => "",
    };
}
