using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Text;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>The pieces that the steps of both guides are made of.</summary>
public static class GuideKit
{
    /// <summary>A hidden full-screen node for a step, named after it. The step's behaviour is added with <c>With</c>.</summary>
    public static Node StepNode(Step step, params ReadOnlySpan<Node> children) =>
        new Node(step.EventName, children).Fill().With(step).Hidden();

    /// <summary>The guide's "Cat" and its "Bubble", which types whatever "TxtM_Message" is given. It takes no clicks.</summary>
    public static Node Speech(Words words = default)
    {
        const float Width = 700, Height = 250;
        var text = TextBox(words, Width - 70, Height - 50).Named("TxtM_Message").With(new Typewriter { FadeRange = 3 });
        var cat = Picture(GuideSpeech.QuietFace, 330);
        var bubble = Picture(SpriteKey.Kit.Bubble, Width, Height).Named("Bubble").With(new PopIn { From = 0.6f })
            .Holding(Picture(SpriteKey.Kit.BubbleTail).Turned(-90).At(Anchor.Left, -8, -30), text);
        return Area(1020, 340, Area(310, 330, cat).Named("Cat").Playing(Clips.Bob).At(-360, 0), bubble.At(150, 20)).Named("Speech")
            .With(new GuideSpeech(text.Get<Typewriter>(), cat.Get<Image>()));
    }

    /// <summary>A button over the whole screen, with a hint to click that is shown at height <paramref name="hintY"/>.</summary>
    public static Node ContinueButton(string name, float hintY = -720) =>
        new Node(name, Nameplate(TextId.TapToContinue, 520, Metrics.BodyText).At(0, hintY).Playing(Clips.Pulse))
            .Fill().With(new UIButtonSuper());
}
