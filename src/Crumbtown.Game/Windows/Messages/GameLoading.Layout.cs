/*
 * Builds a modal cover with rays and a spinning refresh icon; the with expression changes a copy,
 * leaving Clips.Spin as it is.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class GameLoading : IWindowLayout
{
    public static Node Layout() => Modal("Backdrop",
        Rays(420),
        Picture(SpriteKey.Icons.Refresh, 180).Named("Trans_img").Playing(Clips.Spin with { Length = 1.2f }));
}
