/*
 * Shows one box either closed or as its decorations, following the bought status of its record.
 * Initialized binds the record and sets the present look quietly; later changes arrive through
 * UpdateUnlockState, which treats a change to true as a purchase and celebrates it. The
 * subscription ends at the next binding or when the component is destroyed.
 */
using Crumbtown.Game.Restaurant.Skins;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>The view of one box: closed until it is bought, then its decorations.</summary>
public sealed class DecorationUnlock : Component
{
    private IDisposable? mUnRegister;

    public required int index { get; init; }

    public required Decoration[] decorations { get; init; }

    public required Node Box { get; init; }

    /// <summary>Where the price bubble points.</summary>
    public required Node Pos { get; init; }

    public BlockAreaData Data { get; private set; } = null!;

    public void Initialized(BlockAreaData areaData)
    {
        Data = areaData;
        // Without this, a record bound earlier could still open or close the box.
        mUnRegister?.Dispose();
        // Registered without the current value, which is applied below instead, so that a box
        // found already bought does not celebrate.
        mUnRegister = areaData.Status.Register(UpdateUnlockState);
        if (areaData.Status.Value)
            Unlock(theFirst: false);
        else
            Lock();
    }

    /// <param name="theFirst">Whether the box is being bought now, rather than found bought.</param>
    public void Unlock(bool theFirst)
    {
        Box.Active = false;
        foreach (var decoration in decorations)
        {
            decoration.Node.Active = true;
            decoration.Data?.isUnlocked = true;
        }

        if (theFirst)
            PlayUnlockAnimation();
    }

    public void Lock()
    {
        foreach (var decoration in decorations)
            decoration.Node.Active = false;
        Box.Active = true;
    }

    public void UpdateUnlockState(bool value)
    {
        if (value)
            Unlock(theFirst: true);
        else
            Lock();
    }

    public void PlayUnlockAnimation()
    {
        foreach (var decoration in decorations)
            decoration.PlayAnimation();
        Celebration.OfBox(Node, Node.WorldPosition);
    }

    public void SetActive(bool active) => Node.Active = active;

    protected override void OnDestroy() => mUnRegister?.Dispose();
}
