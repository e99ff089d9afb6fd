using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Loads the atlas of item pictures once a run, and says when it is ready.</summary>
public sealed class TapBuildAltasSystem : SingletonAutoMono<TapBuildAltasSystem>
{
    private readonly Dictionary<string, LoadSpriteAtlas> _spriteAtlasMap = [];

    public static string GetAtlasPath(string name) => $"Assets/GameRes/TapBuild/Altas/{name}.spriteatlas";

    public void LoadSpriteAltas(string name)
    {
        var atlas = new LoadSpriteAtlas(name);
        if (!_spriteAtlasMap.TryAdd(name, atlas))
            return;

        Node.Delay(0, () =>
        {
            atlas.IsLoadFinish = true;
            GameEntry.Messenger.Broadcast(GameEventName.EVENT_GAME_UI_LOADALTAS_FINISH, name);
        });
    }

    /// <summary>Leaves the image as it is until the atlas has loaded.</summary>
    public void SetSprite(Image image, string collectionName, string spritesName) =>
        image.Sprite = GetSprite(collectionName, spritesName) ?? image.Sprite;

    public Sprite? GetSprite(string collectionName, string spritesName) =>
        _spriteAtlasMap.GetValueOrDefault(collectionName)?.GetSprite(spritesName);

    protected override void OnCreate() => LoadSpriteAltas(GameDefine.TapBuildProp);
}
