/*
 * Builds the cover's node from the title card, with the OpacityGroup that SetShown needs.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Launch;

namespace Crumbtown.Game.Framework.Scenes;

public sealed partial class UISceneLoading
{
    public static Node Layout() => TitleCard.Layout(nameof(UISceneLoading), "")
        .With(new UISceneLoading(), new OpacityGroup(), new PersistAcrossScenes());
}
