namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Something that a scene unlocks by hand, without a saved record.</summary>
public abstract class UnlockableItem : Component
{
    public UnlockState State { get; protected set; }

    public string UnlockCondition { get; init; } = "";

    public int Index => Node.SiblingIndex;

    public virtual void Unlock(bool theFirst) => State = UnlockState.Unlocked;

    public bool CheckUnlockCondition() => true;

    public void SetActive(bool active) => Node.Active = active;
}
