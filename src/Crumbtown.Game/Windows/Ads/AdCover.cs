using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows.Ads;

/// <summary>A cover that fades in, asks for an advertisement, and fades out with its result.</summary>
public abstract class AdCover : UIFixBaseForm
{
    private const float FadeSeconds = 0.8f;
    private const float PauseSeconds = 0.5f;

    private Tween? _fade;
    private Tween? _request;

    /// <summary>Opened again before the request has been made, the cover makes only the new one.</summary>
    protected void FadeIn(Action request)
    {
        Node.GetOrAdd<OpacityGroup>().Alpha = 0;
        Fade(1);
        _request?.Kill();
        _request = Node.Delay(FadeSeconds + PauseSeconds, request);
    }

    /// <summary>Fades out and closes, unless the cover belongs to a later opening by then.</summary>
    protected void FadeOut(int opening, float closeAfter)
    {
        if (opening != Opening)
            return;
        Fade(0);
        Node.Delay(closeAfter, () =>
        {
            if (opening == Opening)
                Hide();
        });
    }

    private void Fade(float alpha)
    {
        _fade?.Kill();
        _fade = Node.FadeTo(alpha, FadeSeconds);
    }
}
