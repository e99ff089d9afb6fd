/*
 * Builds a block's customer slots and walking path, seats customers in free slots, and lets a
 * clicked customer speak. Layout creates the nodes, and OnCreate then collects the slots and
 * routes their clicks to OnBtnClickNpcEvent. Seating gives a slot its picture and, where the block
 * has a path and the customer has running sprites, a component that walks along it.
 */
using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>The customer slots of one block, and the path on which its customers walk.</summary>
public sealed class NpcGroup : Component, IGlobalController
{
    /// <summary>The id that stands for no customer where one is asked for.</summary>
    public const int Nobody = -1;

    private const float SpeechSeconds = 5;
    private const float SpeechHeight = 1.6f;
    /// <summary>
    /// In a customer's ClickEvent this stands for a random common line instead of a list of text
    /// ids.
    /// </summary>
    private const string AnyLine = "-1";

    /// <summary>
    /// Empty until OnCreate has run; before that there is no free slot and seating does nothing.
    /// </summary>
    public NpcUnlockable[] NpcUnlockables { get; private set; } = [];

    public NpcPath? AiPath { get; init; }

    public bool HasFreeSlot => FreeSlot != null;

    private NpcUnlockable? FreeSlot => Array.Find(NpcUnlockables, slot => slot.IsFree);

    public static Node Layout(IEnumerable<Vector2> slots, IEnumerable<Vector2> waypoints)
    {
        var path = new Node("Path", [.. waypoints.Select(point => new Node("Point").At(point).With(new PathPoint()))]).With(new NpcPath());
        // Without waypoints AiPath stays null, and the block's customers do not walk.
        return new Node("Customers", [path, .. slots.Select(point => NpcUnlockable.Layout().At(point))])
            .With(new NpcGroup { AiPath = path.Children.Count > 0 ? path.Get<NpcPath>() : null });
    }

    /// <summary>Seats a customer in the first free slot, if there is one.</summary>
    public void UpdateNpcState(int npcId)
    {
        if (FreeSlot is not { } slot)
            return;

        slot.SetNpcData(npcId, this.GetSystem<IGameNpcSystem>().GetNpcSpriteByNpcId(npcId));
        // Only the first skin is examined, and it needs at least one running sprite. GetOrAdd lets
        // a slot that is used again keep its one move component.
        if (AiPath != null && ConfigKit.GetNpcSpriteInfo(npcId).skinInfos is [{ RunSprites.Length: > 0 }, ..])
            slot.Node.GetOrAdd<NpcMoveComponent>().SetMoveObject(npcId, AiPath.PathPoints);
    }

    public void FreeAll()
    {
        foreach (var slot in NpcUnlockables)
            slot.Free();
    }

    public void OnBtnClickNpcEvent(NpcUnlockable slot)
    {
        // One bubble at a time: ShowMessage below gets the same 5 seconds as the bubble, and
        // clicks are ignored while the slot reports that it is showing.
        if (slot.IsShowing)
        {
            Log.Info("正在显示");
            return;
        }

        var bubble = RestaurantGameManager.Instance.Resouse.CreatPopObject(PopType.Message, slot.Node)!;
        bubble.At(0, SpeechHeight).Get<MessagePop>().ShowText(Words.Of(LineOf(slot.NpcId)), SpeechSeconds, destroyAfter: true);
        slot.ShowMessage(SpeechSeconds);
        SoundSetting.Play(UiSound.WindowPop);
        Log.Info("点击了NPC");
    }

    protected override void OnCreate()
    {
        NpcUnlockables = [.. Node.AllInChildren<NpcUnlockable>()];
        foreach (var slot in NpcUnlockables)
            slot.OnClickAction = OnBtnClickNpcEvent;
    }

    /// <summary>
    /// A ClickEvent of "12,15" gives text 12 or 15 at random. A missing row, a null entry or "-1"
    /// falls back to the common customer lines.
    /// </summary>
    private static TextId LineOf(int npcId) => ConfigKit.GetNpcConfig(npcId)?.ClickEvent is { } lines and not AnyLine
        ? (TextId)int.Parse(RandomKit.Pick(lines.Split(',')), CultureInfo.InvariantCulture)
        : (TextId)RandomKit.GetRandomInt(TextId.CustomerLine1.Value, TextId.CustomerLine19.Value + 1);
}
