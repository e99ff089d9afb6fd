/*
 * Turns typed text into a score and has the controller draw an offer for it. The text field's
 * changes and the draw button meet only in Score: ReadScore stores what was parsed, and DrawOffer
 * reads it later.
 */
using System.Globalization;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Panels;

/// <summary>A test control that draws an offer as if the score were the number typed.</summary>
public sealed class TestElment : Component
{
    private const int NoNumber = -1;

    /// <summary>
    /// Starts as NoNumber, so a press of the button before anything is typed gets the message and
    /// no draw.
    /// </summary>
    public int Score { get; private set; } = NoNumber;

    public static Node Layout() => Row(10,
        Card(200, 80, Caption(width: 170).As(out var typed)).Named("InputField")
            .With(new HitArea(), new TextField { Label = typed.Get<Label>() }),
        ToneButton("Button", Tone.Violet, "Draw", width: 170, height: 90),
        ToneButton("debug", Tone.Grey, "debug", width: 170, height: 90))
        .Named(nameof(TestElment)).With(new TestElment());

    protected override void OnCreate()
    {
        Node["InputField"].Get<TextField>().Changed += ReadScore;
        Node["Button"].Get<Button>().Clicked += DrawOffer;
    }

    private void ReadScore(string text)
    {
        var isNumber = int.TryParse(text, CultureInfo.InvariantCulture, out var score);
        // TryParse leaves 0 in score when it fails, which would pass for a typed 0; NoNumber keeps
        // the two apart.
        Score = isNumber ? score : NoNumber;
        if (!isNumber)
            LauncherLog.Error("请输入数字");
    }

    private void DrawOffer()
    {
        if (Score == NoNumber)
        {
            UIManager.Instance.ShowSingleMessage("请输入正确的数字");
            return;
        }

        Controller.Instance.GetRandomTest(Score);
        GameManager.Instance.ShowOffer();
    }
}
