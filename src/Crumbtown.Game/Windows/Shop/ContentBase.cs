using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.Windows.Shop;

/// <summary>A page or item of a window that works with the game's state, and can put up the loading cover for a while.</summary>
public class ContentBase(Node node) : ElemBase(node), IGlobalController
{
    private const float LoadingSeconds = 3;

    private bool _showLoading;
    private float _temp;

    public virtual void Update()
    {
        if (!_showLoading)
            return;

        _temp += Clock.DeltaTime;
        if (_temp < LoadingSeconds)
            return;

        GameEntry.UI.CloseWindow(GameWindows.UIGameLoading);
        _showLoading = false;
    }

    protected void ShowLoading()
    {
        GameEntry.UI.OpenWindow(GameWindows.UIGameLoading);
        (_showLoading, _temp) = (true, 0);
    }
}
