namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Copies the values that an animation writes into <see cref="PropertyBlock"/> to its node's image.</summary>
public sealed class ImageAnim : Component
{
    public Data[] Property { get; init; } = [];

    /// <summary>The animated values by name; a single number is the first of the four.</summary>
    public Dictionary<string, Vector4> PropertyBlock { get; } = [];

    /// <summary>The image's own numbers and vectors, for an effect that draws over it.</summary>
    public Dictionary<string, Vector4> Material { get; } = [];

    protected override void OnLateUpdate()
    {
        foreach (var (name, type, enable) in Property)
        {
            if (!enable || !PropertyBlock.TryGetValue(name, out var value))
                continue;

            if (type == "Color")
                Node.Get<Image>().Color = Color.FromShares(value.X, value.Y, value.Z, value.W);
            else if (type is "ShineLocation" or "Float" or "Range" or "Vector")
                Material[name] = value;
        }
    }

    /// <summary>One value to copy.</summary>
    public sealed record Data(string Name, string Type, bool Enable = true);
}
