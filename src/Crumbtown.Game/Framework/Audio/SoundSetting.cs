namespace Crumbtown.Game.Framework.Audio;

/// <summary>The player's sound switch, read from the save so that it holds from the first frame on.</summary>
public static class SoundSetting
{
    public static bool IsOn => SavedBoolProperty.Read(GameDefine.GameGlobalSettingVoice, true);

    /// <summary>Plays a short sound that belongs to no scene's player, if sound is on.</summary>
    public static void Play(string clipName, float volume = 1)
    {
        if (IsOn)
            App.Current.Mixer.PlayOnce(AudioClip.Get(clipName), volume);
    }
}
