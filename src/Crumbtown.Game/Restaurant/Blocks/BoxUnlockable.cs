/*
 * Hides a box's linked decorations in Initialized and shows them in Unlock, animating them only
 * when the box is unlocked for the first time. Initialized has to come before Unlock, because it
 * hides the links again and sets the state back to Locked.
 */
namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>A box that shows its linked decorations when it is unlocked.</summary>
public sealed class BoxUnlockable : UnlockableItem
{
    public DecorationUnlockable[] linkUnlockables { get; init; } = [];

    public void Initialized()
    {
        State = UnlockState.Locked;
        foreach (var link in linkUnlockables)
            link.SetActive(false);
    }

    public override void Unlock(bool theFirst)
    {
        base.Unlock(theFirst);
        UnlockLinkObjs(theFirst);
    }

    private void UnlockLinkObjs(bool theFirst)
    {
        Log.Debug($"BoxUnlockable {Node.Name} UnlockLinkObjs");
        foreach (var link in linkUnlockables)
        {
            link.SetActive(true);
            if (theFirst)
                link.PlayUnlockAnimation();
        }
    }
}
