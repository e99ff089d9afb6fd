using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>A worker's figure. The item keeps its cell while its moving part walks about the board.</summary>
public sealed partial class SmallManSpecialProp : InventoryItem
{
    public int MiniPeopleIndex { get; init; }

    public Node MoveTran => field ??= Body["move"];

    /// <summary>Whether it stands on a cell that no cloud covers.</summary>
    public bool IsOnOpenCell => FirstTarget is { IsUnLock: true };

    private Animator Animator => field ??= MoveTran.Get<Animator>();

    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        matchingChannel = TapBuildGrid.Channel;
    }

    public override void OnItemDetach()
    {
        base.OnItemDetach();
        Log.Error($"OnItemDetach:{ItemId}_{DataId}");
    }

    /// <summary>Stands ready. False when it already does.</summary>
    public bool PlayIdeaAnimation()
    {
        var wasBusy = Animator.Current != WorkerClips.Idea;
        Animator.Play(WorkerClips.Idea);
        return wasBusy;
    }

    public void PlaySleepAnimation() => Animator.Play(WorkerClips.Sleep);

    public void PlayJumpAnimation() => Animator.Play(WorkerClips.Jump);

    public void PlayMoveAnimation(bool isLeft) => Animator.Play(isLeft ? WorkerClips.MoveLeft : WorkerClips.MoveRight);

    /// <summary>Draws the moving part above the clouds, the counter and every item, or with its cell again.</summary>
    public void SetDrawnOnTop(bool isOnTop) => MoveTran.Get<Canvas>().Enabled = isOnTop;
}
