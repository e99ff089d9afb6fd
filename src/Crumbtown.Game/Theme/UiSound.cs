using Crumbtown.Game.Config;

namespace Crumbtown.Game.Theme;

/// <summary>The sounds that any screen may play, through <see cref="Framework.Audio.SoundSetting.Play"/>.</summary>
public static class UiSound
{
    public const string WindowPop = SoundName.UiWindowPop;
    public const string Reward = SoundName.UiReward;
    public const string Coin = SoundName.UiCoin;
    public const string Refuse = SoundName.UiRefuse;
    public const string WheelTick = SoundName.UiWheelTick;
    public const string CardFlip = SoundName.UiCardFlip;
}
