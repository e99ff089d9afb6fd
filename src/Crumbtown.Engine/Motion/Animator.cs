namespace Crumbtown.Engine.Motion;

/// <summary>A named animation: <paramref name="Pose"/> arranges the animated node and its children for a progress from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, Action<Node, float> Pose, bool Loops = true)
{
    /// <summary>The clip that follows one that does not loop.</summary>
    public string? Next { get; init; }
}

/// <summary>Plays one clip at a time on its node; the first is the default. A clip that is left is put back to its first pose.</summary>
public sealed class Animator : Component
{
    private Clip? _playing;
    private float _time;

    public Clip[] Clips { get; init; } = [];

    public float Speed { get; set; } = 1;

    public string? Current => Playing?.Name;

    private bool IsFinished => Playing is { Loops: false } clip && _time >= clip.Length;

    private Clip? Playing => _playing ?? (Clips is [var first, ..] ? first : null);

    public float LengthOf(string name) => ClipOf(name).Length;

    /// <summary>Switches to a clip. A looping clip that is already playing goes on; any other starts from its beginning.</summary>
    public void Play(string name)
    {
        var clip = ClipOf(name);
        if (clip.Loops && clip == Playing)
            return;
        Playing?.Pose(Node, 0);
        (_playing, _time) = (clip, 0);
        clip.Pose(Node, 0);
    }

    internal override Action CaptureLook() => () => (_playing, _time) = (null, 0);

    protected override void OnUpdate()
    {
        if (IsFinished || Playing is not { } clip)
            return;
        _time += Clock.DeltaTime * Speed;
        if (clip.Loops)
            _time %= clip.Length;
        clip.Pose(Node, Math.Min(_time / clip.Length, 1));
        if (IsFinished && clip.Next != null)
            Play(clip.Next);
    }

    private Clip ClipOf(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");
    }
}
