namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>The level of a task sack's foods, and whether an advertisement opens it.</summary>
public enum Enum_SackType : byte
{
    None,
    Sack2Ad,
    Sack2NoAd,
    Sack3Ad,
    Sack3NoAd,
}
