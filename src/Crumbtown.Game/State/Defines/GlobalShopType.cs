namespace Crumbtown.Game.State.Defines;

/// <summary>The shops of the big map.</summary>
public enum GlobalShopType
{
    Bakery,
    Map1,
    Max,
}
