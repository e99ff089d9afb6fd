using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Skins;

namespace Crumbtown.Game.Restaurant;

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
