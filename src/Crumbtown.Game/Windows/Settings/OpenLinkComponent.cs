/*
 * Builds a row with a heart, a caption and a link label, and fills in the label when the component
 * is enabled.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Text;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>Makes a label the link to the publisher's social page. Without an address there is nothing to show.</summary>
public sealed class OpenLinkComponent(Node icon, Label linkLabel) : Component
{
    public string SocialPageUrl { get; set; } = Links.Load().SocialPage;

    public static Node Create()
    {
        var row = Row(14,
            Picture(SpriteKey.Ui.Heart, 60).As(out var icon),
            Caption(TextId.FollowUs, 420, Metrics.SmallText + 4).Snug(),
            Caption(width: 240).Named("TxtM_Link").Colored(Palette.Blue.Dark).Snug().With(new LinkText()).As(out var link));
        // An empty address leaves the whole row switched off.
        row.Active = row.Add(new OpenLinkComponent(icon, link.Get<Label>())).SocialPageUrl.Length > 0;
        return row;
    }

    /// <summary>
    /// Writes the link at each enabling, so a SocialPageUrl changed later shows from the next
    /// enabling on.
    /// </summary>
    protected override void OnEnable()
    {
        linkLabel.Underline = true;
        linkLabel.Text = $"<link={SocialPageUrl}>Quorvel</link>";
        icon.Active = true;
    }
}
