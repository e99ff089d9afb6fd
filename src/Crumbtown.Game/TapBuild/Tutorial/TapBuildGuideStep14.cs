using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>Explains the order board at its first opening; each click moves on by one text.</summary>
public sealed class TapBuildGuideStep14 : TapBuildGuideBase
{
    private static readonly TextId[] Ids = [TextId.GuideBoard14, TextId.GuideBoard14HandIn];

    protected override async Task Run()
    {
        foreach (var id in Ids)
        {
            MessageText.Text = Words.Of(id);

            // The press is awaited too, so that letting go of whatever opened the board does not count.
            await Node.Until(() => Mouse.Phase == TouchPhase.Began);
            await Node.Until(() => !Mouse.IsDown);
        }

        TapBuildGameManager.DataSystem.SetFinishFirstOpenTask();
        Manager.GuideCustomEvent(GameDefine.TapGuideStep14);
    }
}
