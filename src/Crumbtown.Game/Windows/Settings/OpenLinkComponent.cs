using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.TextEffects;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>Makes a label the link to the publisher's social page.</summary>
public sealed class OpenLinkComponent(Node icon, Label linkLabel) : Component
{
    public string SocialPageUrl { get; init; } = PublisherSettings.Load().SocialPageUrl;

    public static Node Create() => Row(14,
            Picture("ui/heart", 60).As(out var icon),
            Caption(TextId.FollowUs, 420, Metrics.SmallText + 4).Snug(),
            Caption(width: 240).Named("TxtM_Link").Colored(Palette.Blue.Dark).Snug().With(new LinkText()).As(out var link))
        .With(new OpenLinkComponent(icon, link.Get<Label>()));

    protected override void OnEnable()
    {
        linkLabel.Underline = true;
        linkLabel.Text = $"<link={SocialPageUrl}>Quorvel</link>";
        icon.Active = true;
    }
}
