using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.State.Ads;

/// <summary>The red point of the advertisement customer, which shows again at every start, and the time played since.</summary>
public sealed class AdNpcTimer
{
    public float Time { get; private set; }
    public bool ShowRedPoint { get; private set; } = true;

    public void Update(float elapsed) => Time += elapsed;

    public void Reset() => Time = 0;

    public void HideRedPoint()
    {
        ShowRedPoint = false;
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_NPC_REDDOT);
    }
}
