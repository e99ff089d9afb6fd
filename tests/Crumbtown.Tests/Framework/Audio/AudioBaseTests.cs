/*
 * Checks when AudioBase plays its music and how it trims silence from a clip. Music is steered by
 * a stored sound setting together with a broadcast that announces its change, so a test needs
 * both, as SwitchSound does.
 */
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Tests.Framework.Audio;

public sealed class AudioBaseTests : BareStage
{
    [Fact]
    public void MusicFollowsTheSettingAndAPlayerWithoutClipsIsSkipped()
    {
        // This player has no clips but hears the same broadcasts. An error from it would fail the
        // test when the stage is disposed.
        Place(new AudioBase());
        var player = Place(new AudioBase { AudioBgClips = [AudioClip.Get("music_town")] });
        SwitchSound(0);
        player.PlayCurrentMusic();
        Assert.False(player.AudioBgSource.IsPlaying);
        SwitchSound(1);
        Assert.True(player.AudioBgSource.IsPlaying);
        SwitchSound(0);
        Assert.False(player.AudioBgSource.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestKeysWorkInATestBuildOnly(bool testBuild)
    {
        GameDefine.GameTest = testBuild;
        var player = Place(new AudioBase { AudioBgClips = [AudioClip.Get("music_town")] });
        Host.PressKey(Key.K);
        Host.PressKey(Key.L);
        Assert.Equal(testBuild, player.AudioBgSource.IsPlaying);
    }

    /// <summary>
    /// A threshold of 0.1 is about 3277 of 32768, so 5 counts as silence and -9000 as sound. The
    /// zero between loud samples stays, and a clip of nothing but silence becomes empty.
    /// </summary>
    [Theory]
    [InlineData(new short[] { 0, 5, -9000, 0, 9000, 5 }, new short[] { -9000, 0, 9000 })]
    [InlineData(new short[] { 0, 5 }, new short[0])]
    public void SilenceIsTrimmedFromBothEnds(short[] samples, short[] kept) =>
        Assert.Equal(kept, AudioBase.RemoveSilenceFromAudio(new AudioClip("clip", samples), 0.1f).Samples.ToArray());

    private static void SwitchSound(int setting)
    {
        // Store first: the broadcast carries no value.
        KeyValueStore.SetInt(GameDefine.GameGlobalSettingVoice, setting);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SETTING_VOICE);
    }
}
