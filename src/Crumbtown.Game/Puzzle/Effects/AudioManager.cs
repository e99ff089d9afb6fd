using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>The puzzle's sounds. A sound cuts off whatever its source was playing.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    private readonly AudioSource[] mAudioSources = [new(), new(), new()];

    public void PlayDrop() => PlayAudio(AudioClip.Get("puzzle_drop"), 0);

    public void PlayCursor() => PlayAudio(AudioClip.Get("puzzle_cursor"), 1);

    public void PlayControl() => PlayAudio(AudioClip.Get("puzzle_control"), 1);

    public void PlayLineClear() => PlayAudio(AudioClip.Get("puzzle_line_clear"), 2);

    public void PlayAudio(AudioClip clip, int sourceIndex)
    {
        if (!GameGlobalEntry.GameGlobalData.IsVoiceState)
            return;
        mAudioSources[sourceIndex].Clip = clip;
        mAudioSources[sourceIndex].Play();
    }

    protected override void OnAttach() => Node.With(mAudioSources);
}
