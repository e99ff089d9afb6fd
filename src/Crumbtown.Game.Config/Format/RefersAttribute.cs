namespace Crumbtown.Game.Config;

/// <summary>Marks a field that names something else. The content build fails when that is missing.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RefersAttribute(Target target) : Attribute
{
    public Target Target { get; } = target;

    /// <summary>The value that stands for "nothing", where the field may be left out.</summary>
    public string? None { get; set; }
}

/// <summary>What a field can refer to.</summary>
public enum Target
{
    Item,
    Recipe,
    Drop,
    Clouds,
    Block,
    Customer,
    Text,
    Sprite,
}
