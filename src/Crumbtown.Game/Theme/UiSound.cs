namespace Crumbtown.Game.Theme;

/// <summary>The sounds that any screen may play, through <see cref="Framework.Audio.SoundSetting.Play"/>.</summary>
public static class UiSound
{
    public const string WindowPop = "ui_window_pop";
    public const string Reward = "ui_reward";
    public const string Coin = "ui_coin";
    public const string Refuse = "ui_refuse";
    public const string WheelTick = "ui_wheel_tick";
    public const string CardFlip = "ui_card_flip";
}
