/*
 * Draws one chest from two flags that its owner passes to SetStatus: enough orders handed in, and
 * reward taken. The shut and the open picture both exist from the start, and SetStatus switches
 * between them along with the tick, the rays and the shaking. Clicks are passed on to the action
 * given to Init whatever the flags are, so the owner has to check whether the chest may be opened.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Parts;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>One chest of the daily strip. It shakes and shines while it waits to be opened.</summary>
public sealed class UITaskBox(Node node) : ElemBase(node)
{
    private const float Side = 150;

    /// <summary>Enough orders have been handed in.</summary>
    public bool IsFinish { get; private set; }

    /// <summary>Its reward has been taken.</summary>
    public bool IsGet { get; private set; }

    public bool IsWaiting => IsFinish && !IsGet;

    /// <summary>
    /// Chest 2 gives "board/chest_2" when shut and "board/chest_2_open" when open.
    /// </summary>
    public static string SpriteKey(int chest, bool isOpen) => $"board/chest_{chest}{(isOpen ? "_open" : "")}";

    public static Node Layout(string name, int chest) => new(name,
        Rays(230).Hidden(),
        Pressable("Image", Area(Side, Side,
                Picture(SpriteKey(chest, isOpen: false), Side).Named("Shut"),
                Picture(SpriteKey(chest, isOpen: true), Side).Named("Open")))
            .Playing(Clips.Still, Clips.Wiggle),
        Picture(Config.SpriteKey.Ui.Tick, 64).Named("Finish").At(56, -40),
        Outlined(width: 160, size: 38).Named("TextInfo").At(0, -92));

    /// <summary>
    /// Adds the action to those already there, so a second call would make one click run both.
    /// </summary>
    public void Init(Action action) => Node["Image"].Get<UIButtonSuper>().Clicked += action;

    public void SetMessage(string message) => Node["TextInfo"].Get<Label>().Text = message;

    public void SetStatus(bool isFinish, bool isGet)
    {
        (IsFinish, IsGet) = (isFinish, isGet);
        // IsWaiting reads the two flags, so they have to be assigned first. A finished chest
        // shakes and shines until it is taken; then it lies still, open and ticked.
        Node["Image"].Get<Animator>().Play(IsWaiting ? Clips.Wiggle.Name : Clips.Still.Name);
        Node["Rays"].Active = IsWaiting;
        Node["Finish"].Active = Node["Image/Face/Open"].Active = isGet;
        Node["Image/Face/Shut"].Active = !isGet;
    }
}
