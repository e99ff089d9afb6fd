/*
 * Decides whether a box is ready and what a tap on it does. OnStart removes a box that has no
 * business on the map, then subscribes to block and plot purchases, each of which runs
 * CheckBoxUnlock. That method picks the animation state, and IsReady reads the same state, so
 * looks and behaviour agree. A tap on a ready box unlocks it, and the change of its saved state
 * destroys the node.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.PropBoxes;

/// <summary>A production box that waits on the map until enough of its block is built, and then opens a new series of foods.</summary>
public sealed partial class PropBox : Component, IGlobalController
{
    private const string Idle = "idle";
    private const string Prompt = "prompt";
    private const float MessageSeconds = 1;

    /// <summary>
    /// Null until the box's block is unlocked; IsReady is then false, as it is for the idle state.
    /// </summary>
    private string? mLastState;

    public required int PropId { get; init; }

    public required MessagePop MessagePop { get; init; }

    /// <summary>The highlight of the block that must be built.</summary>
    public required Node Grid { get; init; }

    public required Animator GridAnimator { get; init; }

    /// <summary>Whether a tap opens the box.</summary>
    public bool IsReady => mLastState == Prompt;

    private GameCollectConfig Row => ConfigKit.GameBoxDic[PropId];

    private IBlockModel Blocks => this.GetModel<IBlockModel>();

    public void OnClickAction()
    {
        if (IsReady)
        {
            // Parent and position are read before the unlock, because a change of the box's state
            // destroys this node.
            Celebration.OfBox(Node.Parent!, Node.WorldPosition);
            this.GetSystem<IGameCollectSystem>().UnlockPropBox(PropId);
            return;
        }

        Grid.Active = true;
        GridAnimator.Play(Prompt);
        // Drops the hiding still pending from an earlier tap, which would otherwise cut the new
        // blink short.
        Grid.CancelAll();
        Grid.Delay(GridAnimator.LengthOf(Prompt), () => Grid.Active = false);
        MessagePop.ShowText(Hint(), MessageSeconds, destroyAfter: false);
        SoundSetting.Play(UiSound.Refuse);
    }

    protected override void OnStart()
    {
        var data = this.GetModel<IGameCollectModel>().GetGameCollectDataById(PropId);
        // Missing data, a state other than Wait or a missing config row ends the box here, before
        // anything is subscribed. The key check also protects Row, which indexes the dictionary
        // directly.
        if (data?.Is(Enum_CollectState.Wait) != true || !ConfigKit.GameBoxDic.ContainsKey(PropId))
        {
            Node.Destroy();
            return;
        }

        foreach (var target in Node.AllInChildren<EmptyClickEvent>())
            target.OnClickAction = OnClickAction;
        data.State.Register(_ => Node.Destroy()).UntilDestroyed(Node);
        Blocks.BlockUnlockEvent.Register(_ => CheckBoxUnlock()).UntilDestroyed(Node);
        Blocks.BlockBoxUnlockEvent.Register(_ => CheckBoxUnlock()).UntilDestroyed(Node);
        // Must come before the jump check, which acts as a tap and needs the state already set to
        // tell a ready box from a waiting one.
        CheckBoxUnlock();
        CheckJumpScenePropId();
    }

    private void CheckJumpScenePropId()
    {
        if (PropId == RestaurantArgHelp.PropId)
            OnClickAction();
    }

    private void CheckBoxUnlock()
    {
        // Reaching the threshold exactly is enough: with UnlockPro at 0.5, a ratio of 0.5 gives
        // Prompt and 0.4 gives Idle.
        if (Blocks.GetBlockIsUnlock(Row.UnlockBlockId))
            PlayAnim(Blocks.GetBlockPro(Row.UnlockBlockId).Ratio >= Row.UnlockPro ? Prompt : Idle);
    }

    private void PlayAnim(string state)
    {
        // Purchases repeat the check, and without this test each one would restart the running
        // animation.
        if (state == mLastState)
            return;
        mLastState = state;
        Node.Get<Animator>().Play(state);
    }

    // Written at each tap, so that it follows a change of language.
    private string Hint()
    {
        var needed = Row.DecorationsNeeded(Blocks.GetBlockAreaCountByBlockId(Row.UnlockBlockId));
        // Blocks are numbered from 1 for the player, so FirstBlockId itself is shown as 1 and the
        // next id as 2.
        return Words.Of(TextId.PropBoxCondition, Row.UnlockBlockId - BlockModel.FirstBlockId + 1, needed);
    }
}
