using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Switches the light on its node and all below it between day and night, on an event.</summary>
public sealed class ChangLightTest : Component
{
    private static readonly Color NightLight = new(137, 137, 137);

    private bool _isNight;

    protected override void OnStart() =>
        GameEntry.Messenger.AddListener(GameEventName.EVENT_GAME_CHANGE_LIGHT_COLOR, SwitchLight).UntilDestroyed(Node);

    private void SwitchLight()
    {
        _isNight = !_isNight;
        foreach (var sprite in Node.AllInChildren<SpriteRenderer>())
            sprite.Color = _isNight ? NightLight : Color.White;
    }
}
