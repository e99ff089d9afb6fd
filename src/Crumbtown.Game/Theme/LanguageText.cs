using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.Theme;

/// <summary>Keeps a label on one row of the language table, also when the language changes.</summary>
public sealed class LanguageText : Component
{
    private Label? _label;

    public int Id { get; set; }

    protected override void OnCreate()
    {
        _label = Node.TryGet<Label>();
        if (_label == null)
            Log.Error($"{Node} has a LanguageText but no label.");
    }

    protected override void OnEnable()
    {
        Refresh();
        GameEntry.Messenger.AddListener(GameEventName.EVENT_GAME_LAN_CHANGGE, Refresh).UntilDisabled(this);
    }

    private void Refresh() => _label?.Text = GameEntry.Config.GetLanguageMsg(Id);
}
