namespace Crumbtown.Game.Windows.Login;

/// <summary>The login track for regions without advertisements: no VIP column, and a day's second take is free too.</summary>
public sealed partial class LoginChinaAwardPanel : LoginTrackPanel
{
    private LoginChinaAwardItem[] mLoginAwardItems = [];

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mLoginAwardItems = [.. Rows.Select((row, day) => new LoginChinaAwardItem(row, day, Claim))];
    }

    protected override void RefreshDays()
    {
        foreach (var (day, row) in mLoginAwardItems.Index())
            row.Common.UpdateInfo(Days[day].Award, Track.GetAwardState(day), Days[day].Icon);
    }

    private void Claim(int day) => Chime(Track.ClaimAward(day, mLoginAwardItems[day].Common.Node.ScreenPosition));
}
