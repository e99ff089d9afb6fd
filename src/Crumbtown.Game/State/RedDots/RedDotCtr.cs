/*
 * Keeps a list of dots in memory and writes the whole list to the save after each change. The
 * constructor loads it, AddRedDot creates an entry, and ShowRedDot and FinishRedDot change its
 * state through SetState. Queries read only the list in memory.
 */
namespace Crumbtown.Game.State.RedDots;

/// <summary>Saved red dots, keyed by an id and a type, for a feature that wants them.</summary>
public sealed class RedDotCtr
{
    /// <summary>
    /// A dot of this type starts as shown; other types start hidden until ShowRedDot is called.
    /// </summary>
    private const byte TypeShownAtOnce = 1;

    public RedDotCtr() => LoadData();

    public RedDotList RedDotList { get; private set; } = new();

    /// <summary>False when the dot exists already.</summary>
    public bool AddRedDot(int id, byte type)
    {
        // A finished dot stays in the list, so it still blocks a second one with the same id and
        // type.
        if (Find(id, type) is not null)
            return false;
        RedDotList.RedPoints.Add(new() { EmptyId = id, RedDotType = type, State = type == TypeShownAtOnce ? RedDot.Shown : RedDot.Hidden });
        SaveData();
        return true;
    }

    public bool ShowRedDot(int id, byte type) => SetState(id, type, RedDot.Shown);

    public bool FinishRedDot(int id, byte type) => SetState(id, type, RedDot.Finished);

    public bool IsShowRedDot(int id, byte type) => Find(id, type)?.State == RedDot.Shown;

    public bool IsShowRedDot(byte type) => RedDotList.RedPoints.Exists(dot => dot.RedDotType == type && dot.State == RedDot.Shown);

    public void LoadData()
    {
        RedDotList = SavedRecord.Load<RedDotList>(GameDefine.GameCollectRed) ?? new();
        // The rule for a sound dot is a state of at most 2, the highest constant.
        RedDotList.RedPoints = SavedRecord.KeepSound(GameDefine.GameCollectRed, RedDotList.RedPoints, dot => dot.State <= RedDot.Finished);
    }

    public void SaveData() => SavedRecord.Save(GameDefine.GameCollectRed, RedDotList);

    private bool SetState(int id, byte type, byte state)
    {
        if (Find(id, type) is not { } dot)
            return false;
        dot.State = state;
        SaveData();
        return true;
    }

    private RedDot? Find(int id, byte type) => RedDotList.RedPoints.Find(dot => dot.EmptyId == id && dot.RedDotType == type);
}
