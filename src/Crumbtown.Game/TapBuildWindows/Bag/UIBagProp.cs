/*
 * Builds the bag tile and wires it up once the component is created: its node is handed to the
 * drag system as the bag's rectangle, a click opens the bag window, and the drag flag switches the
 * tile between its idle clip and its pulse.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Bag;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuildWindows.Bag;

/// <summary>The bag button: it opens the bag, takes dropped foods, and beckons while an item is dragged.</summary>
public sealed class UIBagProp : Component, IGlobalController
{
    /// <summary>
    /// Beckon plays clips by name, so this name has to be that of a clip passed to Playing in
    /// Create; here it is the one of RewardClips.Won.
    /// </summary>
    private static readonly Clip Beckoning = Clips.Pulse with { Name = RewardClips.Won.Name, Length = 0.6f };

    public static Node Create(string name) =>
        Kit.Tile(name, SpriteKey.Icons.Bag, TextId.Bag).Playing(RewardClips.Idle, Beckoning).With(new UIBagProp());

    protected override void OnCreate()
    {
        this.GetSystem<IGamePropDragSystem>().BagRectTransform = Node;
        Node.Get<Button>().Clicked += () => GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIBag);
        DragDropEventData.current.eligibleForDrag.RegisterWithValue(Beckon).UntilDestroyed(Node);
    }

    private void Beckon(bool isDragging) => Node.Get<Animator>().Play((isDragging ? Beckoning : RewardClips.Idle).Name);
}
