namespace Crumbtown.Game.Config;

/// <summary>The login track, one row a day.</summary>
public sealed record LoginAwardSO(LoginAwardSO.LoginAwardItem[] LoginAwardItems)
{
    /// <summary>A day's two rewards, which are paid in the same currency.</summary>
    public sealed record LoginAwardItem(
        [property: Refers(Target.Sprite)] string Icon,
        int Award,
        [property: Refers(Target.Sprite)] string VipIcon,
        int VipAward,
        LoginAwardType AwardType);
}
