/*
 * Checks the Label component from its text to its pixels: tags, missing glyphs, line breaks,
 * fitting, colours, copying and pooling. Show puts a label on a new node under the Ui, and the
 * tests then change the label or its node and read the result at once, without stepping a frame
 * between. The bounds on sizes are ranges where they depend on the measures of the font.
 */
using Crumbtown.Tests.Config;
using Crumbtown.Tests.Framework;
using SkiaSharp;

namespace Crumbtown.Tests.Engine;

public sealed class LabelTests : BareStage
{
    private const string Sentence = "The ovens kept warm while you were away.";

    [Fact]
    public void EveryTextOfTheGameHasItsGlyphsAndNoStrayTag()
    {
        var label = Show(new Label());
        var faults = BuiltData.Tables.TbLanguage_Config.DataList
            .SelectMany(row => new[]
            {
                row.English, row.Schinese, row.Japanese, row.Korean, row.ChineseTraditional,
                row.Spanish, row.Thai, row.Vietnamese, row.Indonesian,
            })
            .Where(text =>
            {
                // One label is reused for all the texts. The query is lazy, so the label changes
                // only while the assertion below walks it, and both properties must already answer
                // for the text just set.
                label.Text = text;
                return label.MissingGlyphs.Length > 0 || label.PlainText.Contains('<');
            });
        Assert.Empty(faults);

        // The code point lies outside the basic plane and takes two chars. Both must come back
        // together, and the letter a before it must not be reported.
        label.Text = "a\U000E1234";
        Assert.Equal("\U000E1234", label.MissingGlyphs);
    }

    /// <summary>
    /// A known tag vanishes, also when it is left open or closes nothing, while an unknown tag or a
    /// bad value stays as text and counts letter by letter, which gives 31 in the third row. A
    /// sprite counts as one character and shows its name in the plain text. The Thai row has six
    /// code points but two characters, since vowel and tone marks join their consonant.
    /// </summary>
    [Theory]
    [InlineData("<color=#C05610>open", "open", 4)]
    [InlineData("<b>a</b><u>b</u><size=150%>c</size></color>", "abc", 3)]
    [InlineData("1 < 2 <i>x<color=red><size=big>", "1 < 2 <i>x<color=red><size=big>", 31)]
    [InlineData("<sprite=\"star_font\" name=\"/\"><sprite=\"star_font\" name=\"k\">", "/k", 2)]
    [InlineData("ที่นี่", "ที่นี่", 2)]
    public void TagsAreReadOrShownAsTheyStand(string text, string plain, int characters)
    {
        var label = Show(new Label { Text = text });
        Assert.Equal((plain, characters), (label.PlainText, label.CharacterCount));
    }

    [Theory]
    [InlineData("warm ovens\nwait", 4, "warm |ovens\n|wait")]
    [InlineData("烤箱很热。快来", 4.2f, "烤箱很|热。快来")]
    [InlineData("新しいオーブン", 5.2f, "新しい|オーブン")]
    [InlineData("오븐은 따뜻하게", 6, "오븐은 |따뜻하게")]
    [InlineData("ขนมปังแสนอร่อย", 4.6f, "ขนมปัง|แสนอร่อย")]
    [InlineData("未解放：エリア6でかざりを3個買おう", 13, "未解放：エリア6でかざりを|3個買おう")]
    [InlineData("ちょっとさみしいよね。スターがあれば、最高においしい町になるよ。", 13, "ちょっとさみしいよね。|スターがあれば、最高に|おいしい町になるよ。")]
    [InlineData("把美食拖到背包上即可保存，在这里点击就能放回棋盘。", 13, "把美食拖到背包上即可保存，|在这里点击就能放回棋盘。")]
    [InlineData("ลากเมนูมาที่กระเป๋าเพื่อเก็บไว้ แตะที่นี่เพื่อนำกลับไปวาง", 14, "ลากเมนูมาที่กระเป๋าเพื่อเก็บไว้ |แตะที่นี่เพื่อนำกลับไปวาง")]
    [InlineData("Mỗi khu mới tặng một phông nền. Chạm để dùng!", 11, "Mỗi khu mới tặng một |phông nền. Chạm |để dùng!")]
    [InlineData("Chạm để dùng!\nMỗi khu mới tặng một phông nền. Chạm để dùng!", 11, "Chạm để dùng!\n|Mỗi khu mới tặng một |phông nền. Chạm |để dùng!")]
    public void LinesBreakWhereTheScriptAllows(string text, float ems, string expected)
    {
        // The width is given in ems of the default font size 40, so 4.2 ems are 168 units. With
        // the smallest size also at 40 the text cannot shrink, and has to wrap instead.
        var label = Show(new Label { Text = text, Wraps = true, MinFontSize = 40, Alignment = Anchor.Left }, ems * 40, 0);
        // Letters whose origins share a Y form a line. A space or line feed at a break stays with
        // the line that it ends, as the expected texts show.
        var lines = label.Layout.Letters.Index().GroupBy(letter => label.Layout.Origin(letter.Index).Y, letter => letter.Item.Text);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TextShrinksToFitAndOverflowsOnlyBelowItsSmallestSize()
    {
        var label = Show(new Label { Text = Sentence });
        // The node is 600 wide, so the text must fit in it yet fill nearly all of it.
        Assert.InRange(label.Layout.Size.X, 560, 600);
        Assert.False(label.Overflows);

        // At half the width one line no longer fits even at the smallest size; wrapping then uses
        // the height of 100 to hold it.
        label.Node.Width = 300;
        Assert.True(label.Overflows);
        label.Wraps = true;
        Assert.False(label.Overflows);
    }

    [Fact]
    public void AFittedNodeFollowsItsTextAtOnce()
    {
        var label = Show(new Label { Text = "Hi", Wraps = true, FitsHeight = true, FitsWidthUpTo = 500 });
        var small = label.Node.Size;
        Assert.InRange(small.X, 20, 60);

        label.Text = Sentence;
        Assert.InRange(label.Node.Width, 300, 500);
        // The sentence is too long for one line of 500, so it takes two, and the height is exactly
        // double that of the one-line text.
        Assert.Equal(small.Y * 2, label.Node.Height);
    }

    [Fact]
    public void ThePictureFollowsColourTagsAndHiddenCharacters()
    {
        // The white plate lies behind the letter, so hidden or half clear text shows a known
        // colour. The letter is so large that its stem covers the centre of the screen, where the
        // colour is read.
        Ui.Add<Plate>();
        var label = Show(new Label { Text = "<color=#FF0000>I", FontSize = 400, Color = Color.Hex(0x0000FF) }, 0, 0);
        Assert.Equal(Color.Hex(0xFF0000), Host.ColorAt(Screen.Center));
        label.Text = "I";
        Assert.Equal(Color.Hex(0x0000FF), Host.ColorAt(Screen.Center));
        label.SetCharacterOpacity(0, 0.5f);
        // Half of blue over white leaves about 127 of 255 in the red channel.
        Assert.InRange(Host.ColorAt(Screen.Center).R, 120, 135);
        label.VisibleCharacters = 0;
        Assert.Equal(Color.White, Host.ColorAt(Screen.Center));
    }

    [Fact]
    public void AFadingLabelIsDrawnWithoutAllocating()
    {
        var label = Show(new Label { Text = Sentence, Wraps = true, FitsHeight = true, OutlineWidth = 4, OutlineColor = Color.White });
        // The surface is a quarter of the 1080 by 1920 screen, which matches the scale of 0.25.
        // The first draw stays outside the measured part, so that what is built only once does not
        // count.
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;
        Host.App.Draw(canvas, 0.25f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Alpha = 0.5f;
        Host.App.Draw(canvas, 0.25f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void CopiesAndPooledLabelsKeepNothingOfAnother()
    {
        var pool = new NodePool(() => new Node().With(new Label { Text = "first" }));
        var label = pool.Spawn(Stage.Scene).Get<Label>();
        var copy = label.Node.Copy().Get<Label>();
        (label.Text, label.FontSize, label.VisibleCharacters) = ("second", 80, 1);
        Assert.Equal(("second", "first"), (label.PlainText, copy.PlainText));

        pool.Recycle(label.Node);
        pool.Spawn(Stage.Scene);
        // The same label object is read again: the pool hands its node back with the text of the
        // template and the default size and visible count.
        Assert.Equal(("first", 40, int.MaxValue), (label.PlainText, label.FontSize, label.VisibleCharacters));
    }

    private Label Show(Label label, float width = 600, float height = 100) => Ui.AddChild(new Node().Sized(width, height)).Add(label);
}
