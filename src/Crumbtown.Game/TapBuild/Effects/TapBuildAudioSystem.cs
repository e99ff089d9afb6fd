/*
 * Plays the board's music and sounds by position in two clip arrays. The constructor turns the
 * name lists into clips in the same order, and the Play methods pick from them by index.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;

namespace Crumbtown.Game.TapBuild.Effects;

/// <summary>The board's music and sounds.</summary>
public sealed class TapBuildAudioSystem : AudioBase
{
    /// <summary>
    /// These are positions in Sounds, so reordering that list means changing them too. Spawn shares
    /// position 4 with Collect5.
    /// </summary>
    private const int Spawn = 4;
    private const int Merge = 5;
    private const int NewItem = 6;
    private const int Roll = 7;

    private static readonly SoundName[] Music = [SoundName.MusicBoard, SoundName.MusicWorkers];
    private static readonly SoundName[] Sounds =
        [SoundName.Collect1, SoundName.Collect2, SoundName.Collect3, SoundName.Collect4, SoundName.Collect5, SoundName.Merge,
            SoundName.NewItem, SoundName.Roll];

    public TapBuildAudioSystem() =>
        (AudioBgClips, AudioClips) = (Array.ConvertAll(Music, SoundSetting.Clip), Array.ConvertAll(Sounds, SoundSetting.Clip));

    /// <summary>
    /// The index is stored in NowBgIndex and used for the lookup in one step, so the two agree.
    /// </summary>
    public void PlayGameBg() => PlayBgAudio(AudioBgClips[NowBgIndex = 0]);

    public void PlayMiniPeopleBg() => PlayBgAudio(AudioBgClips[NowBgIndex = 1]);

    public void PlayKeyDown() => PlayAudio(AudioClips[Roll]);

    public void PlaySpan() => PlayAudio(AudioClips[Spawn]);

    public void PlayMerge() => PlayAudio(AudioClips[Merge]);

    public void PlayNew() => PlayAudio(AudioClips[NewItem]);

    /// <summary>
    /// Level 1 plays position 0 and level 5 position 4; levels outside that range are clamped to
    /// the nearest end.
    /// </summary>
    public void PlayCollect(int propLevel) => PlayAudio(AudioClips[Math.Clamp(propLevel - 1, 0, Spawn)]);
}
