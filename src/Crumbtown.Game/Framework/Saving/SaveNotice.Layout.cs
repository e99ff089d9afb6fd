/*
 * Builds the dialog for one trouble, which SaveNotice adds to its node; the button runs the given
 * callback, which destroys the dialog so that the next queued trouble can be shown.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Framework.Saving;

public sealed partial class SaveNotice
{
    private static Node Layout(SaveTrouble trouble, Action dismiss)
    {
        // The last case serves any other value; None does not get here, because Remember filters
        // it out.
        var (title, message) = trouble switch
        {
            SaveTrouble.Restored => (TextId.SaveRestoredTitle, TextId.SaveRestoredMessage),
            SaveTrouble.StartedAfresh => (TextId.SaveDamagedTitle, TextId.SaveDamagedMessage),
            _ => (TextId.SaveFailedTitle, TextId.SaveFailedMessage),
        };
        return Dialog(new DialogStyle { Cross = null }, title,
            Picture(SpriteKey.Ui.Alert, 150),
            TextBox(message, Metrics.ContentWidth, 300).Named("TxtM_Message"),
            FreeButton("Btn_Ok", TextId.Ok).Set<UIButtonSuper>(button => button.Clicked += dismiss));
    }
}
