namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>A row of a recycling list of skins. No list uses it, and it shows nothing.</summary>
public sealed class SkinCellView : Component
{
    public void SetData(List<DecorationData> decorations, int startingIndex)
    {
    }
}
