using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>Test keys of the town: O opens the skin tester and K adds gold.</summary>
public sealed class SkinTest : Component, IGlobalController
{
    private const int TestGold = 5000;

    protected override void OnUpdate()
    {
        if (Keyboard.WasReleased(Key.O))
            GameEntry.UI.OpenWindow<UITestDecorationSkinPanel>();
        if (Keyboard.WasReleased(Key.K))
            this.GetModel<IGlobalModel>().AddGold(TestGold);
    }
}
