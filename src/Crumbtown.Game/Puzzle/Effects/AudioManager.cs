/*
 * Plays the puzzle's clips through three sources on its node, picked by index. Cursor and control
 * sounds share source 1, so either replaces the other, while drop and line clear have a source
 * each.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Puzzle.Effects;

/// <summary>The puzzle's sounds. A sound cuts off whatever its source was playing.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    private readonly AudioSource[] mAudioSources = [new(), new(), new()];

    public void PlayDrop() => PlayAudio(SoundName.PuzzleDrop.Clip(), 0);

    public void PlayCursor() => PlayAudio(SoundName.PuzzleCursor.Clip(), 1);

    public void PlayControl() => PlayAudio(SoundName.PuzzleControl.Clip(), 1);

    public void PlayLineClear() => PlayAudio(SoundName.PuzzleLineClear.Clip(), 2);

    public void PlayAudio(AudioClip clip, int sourceIndex)
    {
        // The setting is read at every call, so a change counts from the next sound on.
        if (!GameGlobalEntry.GameGlobalData.IsVoiceState)
            return;
        mAudioSources[sourceIndex].Clip = clip;
        mAudioSources[sourceIndex].Play();
    }

    protected override void OnAttach() => Node.With(mAudioSources);
}
