/*
 * Builds the testing window: an energy line, a grid of keys, a row of advertisement cards and a
 * grid of languages. GameTestPanel.OnInit finds the keys by name, so a key renamed here must be
 * renamed there too. Captions with amounts use the same constants as the actions.
 */
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Testing;

public sealed partial class GameTestPanel : IWindowLayout
{
    private const float KeyWidth = 296;
    private const float KeyHeight = 104;
    private const float KeyGap = 16;

    public static Node Layout() => Dialog(new DialogStyle { Width = Metrics.PageWidth }, "测试面板",
        Pill(Metrics.PageContentWidth, Caption(size: Metrics.SmallText + 4).Named("TxtM_NowEnergy")),
        Keys(
            Key("Btn_SubEnergy", Tone.Green, $"体力-{SubEnergy}"),
            Key("Btn_AddEnergy", Tone.Green, $"体力+{AddEnergy}"),
            Key("Btn_AddDian", Tone.Green, $"钻石+{AddDiamonds}"),
            Key("Btn_AddStar", Tone.Green, $"星星+{AddStar}"),
            Key("Btn_AddEx", Tone.Green, $"经验+{AddEx}"),
            Key("Btn_Log", Tone.Blue, "日志"),
            Key("Btn_PropBox", Tone.Violet, label: "TxtM_PropBox"),
            Key("Btn_DiamondPropBox", Tone.Violet, label: "TxtM_DiamondPropBox"),
            Key("Btn_Appraise", Tone.Blue, "评价"),
            Key("Btn_Offline", Tone.Orange, label: "TxtM_Offine"),
            Key("Btn_Ads", Tone.Orange, "广告检查器"),
            Key("Btn_UnlockProp", Tone.Blue, "结局")),
        Row(KeyGap,
            Pressable("Btn_AdTimer", Card(KeyWidth, 200, TextBox(default, 260, 170, Metrics.SmallText + 4).Named("TxtM_AdTimer"))),
            AdSwitch("Btn_ClickAd", "Trans_ClickAdToggle", "跳过激励广告"),
            AdSwitch("Btn_RandomAd", "Trans_RandomToggle", "关闭自动广告")),
        Keys([.. Languages.Select(language => Key(language.Button, Tone.Cream, language.Caption))]));

    /// <summary>
    /// Three keys of 296 and two gaps of 16 make a row of 920; the seven languages take three rows,
    /// with one key in the last.
    /// </summary>
    private static Node Keys(params ReadOnlySpan<Node> keys) => Grid(3, new Vector2(KeyWidth, KeyHeight), KeyGap, keys);

    /// <summary>
    /// Keys whose text changes while running pass a label name and no words; ShowSwitches writes
    /// their text.
    /// </summary>
    private static Node Key(string name, Tone tone, Words words = default, string label = "Text") =>
        ToneButton(name, tone, words, label: label, width: KeyWidth, height: KeyHeight);

    /// <summary>
    /// The whole card is the button; the switch only displays the state that ShowSwitches sets
    /// under the toggle's name.
    /// </summary>
    private static Node AdSwitch(string name, string toggle, Words caption) =>
        Pressable(name, Card(KeyWidth, 200, Caption(caption, 260, Metrics.SmallText + 4).At(0, 55), Switch(toggle).At(0, -28)));
}
