namespace Crumbtown.Game.Theme;

/// <summary>Fades its node in whenever it is shown.</summary>
public sealed class FadeIn : Component
{
    protected override void OnEnable()
    {
        Node.GetOrAdd<OpacityGroup>().Alpha = 0;
        Node.FadeTo(1, 0.15f).StopWhenHidden();
    }
}
