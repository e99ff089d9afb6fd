using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;

namespace Crumbtown.Game.Theme;

/// <summary>Springs its node to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    public float From { get; init; } = 0.85f;

    public SoundName? Sound { get; init; }

    protected override void OnEnable()
    {
        Node.Scaled(From).ScaleTo(1, 0.22f).Eased(Ease.OutBack).StopWhenHidden();

        // A new window is shown twice in its first frame, and must sound once.
        if (Sound is { } sound)
            new Subscription(Node.Delay(0, () => SoundSetting.Play(sound)).Cancel).UntilDisabled(this);
    }
}
