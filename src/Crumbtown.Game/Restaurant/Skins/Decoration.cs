/*
 * Keeps the sprites of one decoration in step with the skin name held by the model. Layout builds
 * the node in the default skin; OnCreate then puts on the skin in use without animation and
 * listens for later choices, which change the sprites and punch the children. The view also lists
 * itself in the decoration system, and both registrations end with the node.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>The view of one decoration, in the skin that the player has chosen.</summary>
public sealed class Decoration : Component, IGlobalController
{
    public required string decorationName { get; init; }

    public required string skinName { get; set; }

    public required SpriteRenderer Icon { get; init; }

    /// <summary>Further renderers that show the same sprite.</summary>
    public SpriteRenderer[] MultiSprites { get; init; } = [];

    /// <summary>Null when the model knows no decoration of this name.</summary>
    public DecorationData? Data { get; private set; }

    public static Node Layout(string decorationName)
    {
        var skin = ConfigKit.DecorationSkinDic[decorationName].defaultSkin;
        return new Node(decorationName, SpriteRenderer.Of(skin.skinSprite).As(out var icon))
            .With(new Decoration { decorationName = decorationName, skinName = skin.skinName, Icon = icon.Get<SpriteRenderer>() });
    }

    public void PlayAnimation()
    {
        foreach (var child in Node.Children)
            Celebration.Punch(child);
    }

    public Decoration WithChangeSkin(Sprite sprite)
    {
        foreach (var renderer in MultiSprites.Prepend(Icon))
            renderer.Sprite = sprite;
        return this;
    }

    protected override void OnCreate()
    {
        Data = this.GetModel<IDecorationModel>().GetDecorationData(decorationName);
        if (Data != null)
        {
            Wear(Data.useSkinName.Value);
            Data.useSkinName.Register(OnSkinChosen).UntilDestroyed(Node);
        }

        // Done even when the model has no data, so that the view can still be found by name.
        this.GetSystem<IDecorationSystem>().RegisterDecoration(this).UntilDestroyed(Node);
    }

    private void OnSkinChosen(string name)
    {
        // Wear returns false for the skin already worn, so choosing it again plays nothing.
        if (Wear(name))
            PlayAnimation();
    }

    private bool Wear(string name)
    {
        // A skin unknown to the config leaves both the name and the sprites as they were.
        if (name == skinName || ConfigKit.GetDecorationSkin(decorationName, name) is not { } key)
            return false;
        skinName = name;
        WithChangeSkin(Sprite.Get(key));
        return true;
    }
}
