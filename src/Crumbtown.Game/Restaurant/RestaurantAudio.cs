using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;

namespace Crumbtown.Game.Restaurant;

/// <summary>The town's music and its sound of a purchase.</summary>
public sealed class RestaurantAudio : AudioBase
{
    public static SoundName Music => SoundName.MusicTown;

    public void PlayGameBg()
    {
        NowBgIndex = 0;
        PlayCurrentMusic();
    }

    public void PlayUnlock() => PlayAudio(AudioClips[0]);
}
