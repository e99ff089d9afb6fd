namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The decoration views of the open scene, by name.</summary>
public interface IDecorationSystem : ISystem
{
    Signal<(string DecorationName, string SkinName)> OnSkinChangeEvent { get; }

    /// <summary>Lists a view until the handle is disposed. The first view of a name stays.</summary>
    IDisposable RegisterDecoration(Decoration view);

    Decoration? GetDecorationByName(string decorationName);
}

/// <inheritdoc cref="IDecorationSystem"/>
public sealed class DecorationSystem : AbstractSystem, IDecorationSystem
{
    private readonly Dictionary<string, Decoration> DecorationDic = [];

    public Signal<(string DecorationName, string SkinName)> OnSkinChangeEvent { get; } = new();

    public IDisposable RegisterDecoration(Decoration view)
    {
        DecorationDic.TryAdd(view.decorationName, view);
        return new Subscription(() => UnRegisterDecoration(view));
    }

    public Decoration? GetDecorationByName(string decorationName) => DecorationDic.GetValueOrDefault(decorationName);

    private void UnRegisterDecoration(Decoration view) => DecorationDic.Remove(view.decorationName);
}
