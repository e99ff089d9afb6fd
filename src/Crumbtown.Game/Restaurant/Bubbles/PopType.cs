namespace Crumbtown.Game.Restaurant.Bubbles;

/// <summary>What the <see cref="PopFactory"/> makes.</summary>
public enum PopType
{
    /// <summary>A price bubble.</summary>
    Unlock,

    /// <summary>A speech bubble.</summary>
    Message,

    /// <summary>A customer's daily reward.</summary>
    Recover,

    PropBox,
}
