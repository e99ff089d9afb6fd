using Crumbtown.Game.Config;

namespace Crumbtown.Game.Framework.Audio;

/// <summary>The player's sound switch, read from the save so that it holds from the first frame on, and the sounds by name.</summary>
public static class SoundSetting
{
    public static bool IsOn => SavedBoolProperty.Read(GameDefine.GameGlobalSettingVoice, true);

    /// <summary>Plays a short sound that belongs to no scene's player, if sound is on.</summary>
    public static void Play(SoundName sound, float volume = 1)
    {
        if (IsOn)
            App.Current.Mixer.PlayOnce(sound.Clip(), volume);
    }

    /// <summary>The recording of a sound; the one way from a name to a clip, so that no sound is named by a bare string.</summary>
#pragma warning disable RS0030
    public static AudioClip Clip(this SoundName sound) => AudioClip.Get(sound.Key);
#pragma warning restore RS0030
}
