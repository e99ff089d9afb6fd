namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>What the decoration views of the open scene share.</summary>
public interface IDecorationSystem : ISystem
{
    Signal<(string DecorationName, string SkinName)> OnSkinChangeEvent { get; }
}

/// <inheritdoc cref="IDecorationSystem"/>
public sealed class DecorationSystem : AbstractSystem, IDecorationSystem
{
    public Signal<(string DecorationName, string SkinName)> OnSkinChangeEvent { get; } = new();
}
