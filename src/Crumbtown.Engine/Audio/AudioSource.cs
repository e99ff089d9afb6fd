namespace Crumbtown.Engine.Audio;

/// <summary>
/// Plays one clip of its own, such as music, which stops with the source, and any number of short sounds, which play out.
/// </summary>
public sealed class AudioSource : Component
{
    private Mixer.Voice? _voice;

    /// <summary>The clip that <see cref="Play"/> starts; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => _voice is { HasEnded: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            _voice = App.Current.Mixer.Start(Clip, Volume, Loop);
    }

    public void Stop() => _voice?.HasEnded = true;

    public void PlayOnce(AudioClip clip, float volume = 1) => App.Current.Mixer.PlayOnce(clip, volume * Volume);

    protected override void OnDisable() => Stop();
}
