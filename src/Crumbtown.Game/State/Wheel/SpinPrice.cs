namespace Crumbtown.Game.State.Wheel;

/// <summary>What a spin of the wheel is paid with.</summary>
public enum SpinPrice
{
    /// <summary>A free spin of the day, or a VIP's.</summary>
    Free,

    /// <summary>The day's spin for an advertisement that has played.</summary>
    Ad,

    /// <summary>Gold, at the price of the day's next gold spin.</summary>
    Gold,
}
