/*
 * Rewrites its text with the current count each time the click event reports one, and moves on
 * once the count reaches six.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>Counts the buns on the board until there are enough for a croissant.</summary>
public sealed class TapBuildGuideStep4 : TapBuildGuideBase
{
    private const int Sum = 6;

    protected override void AddListener() =>
        GameEntry.Messenger.AddListener<int>(GameTapBuildEventName.EVENT_GAME_GUIDE_CLICKBOX, Count).UntilDisabled(this);

    protected override async Task Run()
    {
        await Node.NextFrame();
        // Buns already on the board raise no event, so the first count is asked for directly.
        Count(Manager.GuideGetBread02());
    }

    private void Count(int buns)
    {
        MessageText.Text = Words.Of(MessageConfigId, buns, Sum);
        if (buns >= Sum)
            NextGuide();
    }
}
