namespace Crumbtown.Game.State.Collection;

/// <summary>One entry of the collection book.</summary>
public sealed class GameCollectData(int id)
{
    private const string Prefix = "GameCollectModel_";

    public int ID => id;

    /// <summary>An <see cref="Enum_CollectState"/>.</summary>
    public SavedIntProperty State { get; } = new SavedIntProperty($"{Prefix}State_{id}").Within(0, (int)Enum_CollectState.Unlock);

    /// <summary>The <see cref="Enum_RedState"/> of the dot for a newly met item.</summary>
    public SavedIntProperty ShowOnceRedState { get; } = Dot($"{Prefix}ShowOnceRedState_{id}");

    /// <summary>The <see cref="Enum_RedState"/> of the dot for an item that the player can afford.</summary>
    public SavedIntProperty CompletedRedState { get; } = Dot($"{Prefix}CompletedRedState_{id}");

    /// <summary>The discovery pop-up is still due.</summary>
    public SavedBoolProperty ShowOnce { get; } = new($"{Prefix}ShowOnce_{id}", true);

    /// <summary>A box unlocked in the restaurant that the board has not shown yet.</summary>
    public SavedBoolProperty IsNewUnlockPropBox { get; } = new($"{Prefix}IsNewUnlockPropBox_{id}");

    public bool Is(Enum_CollectState state) => State.Value == (int)state;

    private static SavedIntProperty Dot(string key) => new SavedIntProperty(key).Within(0, (int)Enum_RedState.Finish);
}
