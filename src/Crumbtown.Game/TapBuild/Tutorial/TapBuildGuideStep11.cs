/*
 * Says the text, broadcasts the event and holds for 1.5 seconds, then shrinks first the message
 * and, a frame later, the guide.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The guide explains the clouds and bows out.</summary>
public sealed class TapBuildGuideStep11 : TapBuildGuideBase
{
    private const float TimeWaite = 1.5f;
    private const float ShrinkTime = 0.5f;

    protected override async Task Run()
    {
        MessageTran.Scale = SmallPeopleTran.Scale = Vector2.One;
        await Say();
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_GUIDE_CHANGE_CURRING);
        await Node.Delay(TimeWaite);
        _ = MessageTran.ScaleTo(0, ShrinkTime);
        await Node.NextFrame();
        _ = SmallPeopleTran.ScaleTo(0, ShrinkTime);
        // Only one frame is awaited here, so the step hands over while both 0.5-second shrinks are
        // still running.
        await Node.NextFrame();
        NextGuide();
    }
}
