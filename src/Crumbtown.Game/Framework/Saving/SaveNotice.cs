using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Launch;

namespace Crumbtown.Game.Framework.Saving;

/// <summary>Tells the player what went wrong with the save. It is no managed window, so no scene switch or guide can hide it.</summary>
public sealed partial class SaveNotice : Component
{
    private const int CanvasOrder = TitleCard.Order + 2;

    private readonly Queue<SaveTrouble> _untold = new();
    private Node? _dialog;

    public static Node Create() => Canvas.OnScreen(nameof(SaveNotice), CanvasOrder).With(new PersistAcrossScenes(), new SaveNotice());

    protected override void OnCreate() => App.Current.Store.Trouble.RegisterWithValue(Remember).UntilDestroyed(Node);

    protected override void OnUpdate()
    {
        // Damage is found before the texts have loaded.
        if (_untold.Count == 0 || _dialog.IsAlive() || GameEntry.Config.Tables == null)
            return;
        _dialog = Node.AddChild(Layout(_untold.Dequeue(), () => _dialog?.Destroy()));
    }

    private void Remember(SaveTrouble trouble)
    {
        if (trouble != SaveTrouble.None && !_untold.Contains(trouble))
            _untold.Enqueue(trouble);
    }
}
