namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Reads a sprite's pixels, for a look at them in the debugger.</summary>
public sealed class GetAtlasPixels : Component
{
    public string SpriteName { get; init; } = "";

    public Color[] Pixels { get; private set; } = [];

    protected override void OnStart() => Pixels = Sprite.Find(SpriteName)?.ReadPixels() ?? [];
}
