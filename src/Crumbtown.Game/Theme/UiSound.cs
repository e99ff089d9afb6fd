/*
 * Maps shared interface sounds to SoundName entries, so that a caller such as Dialog, which hands
 * WindowPop to its PopIn, stays unchanged when another entry is chosen.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.Theme;

/// <summary>The sounds that any screen may play, through <see cref="Framework.Audio.SoundSetting.Play"/>.</summary>
public static class UiSound
{
    public static SoundName WindowPop => SoundName.UiWindowPop;
    public static SoundName Reward => SoundName.UiReward;
    public static SoundName Coin => SoundName.UiCoin;
    public static SoundName Refuse => SoundName.UiRefuse;
    public static SoundName WheelTick => SoundName.UiWheelTick;
    public static SoundName CardFlip => SoundName.UiCardFlip;
}
