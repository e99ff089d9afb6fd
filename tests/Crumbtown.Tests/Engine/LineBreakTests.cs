using System.Globalization;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Engine;

public sealed class LineBreakTests : BareStage
{
    /// <summary>Texts of the game, with a bar wherever a line may begin without splitting a word or, in Japanese, a phrase.</summary>
    [Theory]
    [InlineData("ja", "新しい|エリアごとに|背景が|もらえるよ。|タップで|使おう！")]
    [InlineData("ja", "未解放：|エリア|6で|かざりを|3個|買おう")]
    [InlineData("ja", "メニューを|バッグに|ドラッグして|保管。|ここで|タップすると|戻せます。")]
    [InlineData("ja", "ちょっとさみしいよね。|スターが|あれば、|最高に|おいしい|町に|なるよ。")]
    [InlineData("ja", "注文が|そろったら、|ここで|スターや|ダイヤをもらおう！")]
    [InlineData("ja", "アルバムの|「かざり」で|使えるよ。")]
    [InlineData("th", "ลาก|เมนู|มา|ที่|กระเป๋า|เพื่อ|เก็บ|ไว้ |แตะ|ที่|นี่|เพื่อ|นำ|กลับ|ไป|วาง")]
    [InlineData("th", "ยินดี|ต้อนรับ|สู่ |Crumbtown! |ฉัน|จิน|เจอร์|นัก|อบ|ขนม |มา|เดิน|ดู|กัน")]
    [InlineData("th", "โล่ง|ไป|หน่อย|เนอะ |ถ้า|มี |ดาว |เรา|จะ|สร้าง|เมือง|ที่|อร่อย|ที่สุด|ได้")]
    [InlineData("zh-Hans", "把|美食|拖到|背包|上|即可|保存，|在|这里|点|击|就|能|放回|棋盘。")]
    [InlineData("zh-Hant", "每個|新|街|區|都會|送|一張|背景，|點|一下|就|能|使用！")]
    [InlineData("ko", "좀 |휑하죠? |별만 |있으면 |제일 |맛있는 |마을을 |지을 |수 |있어요.")]
    [InlineData("vi", "Mỗi |khu |mới |tặng |một |phông |nền. |Chạm |để |dùng!")]
    [InlineData("en", "A |bit |bare, |isn't |it? |Tap |to |well-|known |(open) |it!")]
    public void LinesBeginBetweenWordsAndPhrases(string language, string marked)
    {
        var letters = Markup.Read(marked.Replace("|", ""), 40, readsTags: false);
        Shaper.Shape(letters, CultureInfo.GetCultureInfo(language));
        Assert.Equal(marked, string.Concat(letters.Select(letter => (letter.Break >= LineBreak.Word ? "|" : "") + letter.Text)));
    }
}
