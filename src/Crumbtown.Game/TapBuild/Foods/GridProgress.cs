using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Foods;

/// <summary>The bar over a food: slim at rest, and with its numbers for a moment after a change.</summary>
public sealed class GridProgress : Component
{
    private const float DetailSeconds = 1.5f;

    private Tween? _backToPlain;

    /// <summary>The number under which the bar was handed out.</summary>
    public int Index { get; set; }

    public static Node Layout() => new Node(nameof(GridProgress),
            Bar("Slider", 124, Tone.Green, 28).Named("Common"),
            Bar("Slider", 156, Tone.Green, 52, "Text").Named("Click").Hidden())
        .With(new GridProgress());

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Init(float current, float max)
    {
        _backToPlain?.Cancel();
        Node["Common/Slider"].Get<Image>().FillAmount = Node["Click/Slider"].Get<Image>().FillAmount = current / max;
        Node["Click/Text"].Get<Label>().Text = FormattableString.Invariant($"{current}/{max}");
        ShowDetail(false);
    }

    public void UpdatePro(float current, float max)
    {
        Init(current, max);
        ShowDetail(true);
        _backToPlain = Node.Delay(DetailSeconds, () => ShowDetail(false));
    }

    private void ShowDetail(bool detailed) => (Node["Common"].Active, Node["Click"].Active) = (!detailed, detailed);
}
