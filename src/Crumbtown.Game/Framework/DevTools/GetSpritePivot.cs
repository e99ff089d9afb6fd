namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Logs the pivot of its node's sprite, in the sprite's own units.</summary>
public sealed class GetSpritePivot : Component
{
    public void ShowSpritePivot()
    {
        if (Node.Get<SpriteRenderer>().Sprite is not { } sprite)
            return;

        Log.Info($"{sprite.Pivot * sprite.Size}");

        // Every sprite is a picture of its own, so it begins at the corner.
        Log.Info("x:0  y:0");
    }
}
