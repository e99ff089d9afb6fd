using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.Framework.Audio;

/// <summary>The base of a scene's sound player: looping music and overlapping sounds, while the sound setting is on.</summary>
public class AudioBase : Component
{
    private const string TrimmedSuffix = "_NoSilence";

    public AudioSource AudioBgSource { get; } = new();

    public AudioSource AudioSource { get; } = new();

    public AudioClip[] AudioBgClips { get; init; } = [];

    public AudioClip[] AudioClips { get; init; } = [];

    /// <summary>The music that starts again when sound is switched back on.</summary>
    public int NowBgIndex { get; set; }

    /// <summary>The sound that the test key plays.</summary>
    public int NowIndex { get; set; }

    /// <summary>A copy without the leading and trailing samples below a share of full volume; empty when all are.</summary>
    public static AudioClip RemoveSilenceFromAudio(AudioClip audioClip, float threshold)
    {
        var samples = audioClip.Samples.ToArray();
        bool IsHeard(short sample) => Math.Abs(sample / (float)short.MaxValue) >= threshold;
        var (first, last) = (Array.FindIndex(samples, IsHeard), Array.FindLastIndex(samples, IsHeard));
        return new AudioClip(audioClip.Name + TrimmedSuffix, first < 0 ? [] : samples[first..(last + 1)]);
    }

    /// <summary>Loops a clip from its beginning. Music always plays at its source's volume, whatever is asked for.</summary>
    public void PlayBgAudio(AudioClip audioClip, float volume = 1)
    {
        if (!SoundSetting.IsOn)
            return;

        AudioBgSource.Loop = true;
        AudioBgSource.Clip = audioClip;
        AudioBgSource.Play();
    }

    public void PlayAudio(AudioClip audioClip, float volume = 1)
    {
        if (SoundSetting.IsOn)
            AudioSource.PlayOnce(audioClip, volume);
    }

    /// <summary>Starts the music at <see cref="NowBgIndex"/>, if there is any.</summary>
    public void PlayCurrentMusic()
    {
        if (AudioBgClips.ElementAtOrDefault(NowBgIndex) is { } clip)
            PlayBgAudio(clip);
    }

    protected override void OnAttach() => Node.With(AudioBgSource, AudioSource);

    protected override void OnEnable() =>
        GameEntry.Messenger.AddListener(GameGlobalEventName.EVENT_GAME_SETTING_VOICE, OnVoiceChanged).UntilDisabled(this);

    protected override void OnUpdate()
    {
        if (!GameDefine.GameTest)
            return;

        if (Keyboard.WasPressed(Key.K))
        {
            if (AudioClips.ElementAtOrDefault(NowIndex) is not { } clip)
                return;
            PlayAudio(clip);
        }

        if (Keyboard.WasPressed(Key.L))
            PlayCurrentMusic();
    }

    private void OnVoiceChanged()
    {
        if (SoundSetting.IsOn)
            PlayCurrentMusic();
        else
            AudioBgSource.Clip = null;
    }
}
