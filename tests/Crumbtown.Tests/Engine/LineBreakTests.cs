using System.Globalization;
using Crumbtown.Tests.Framework;

namespace Crumbtown.Tests.Engine;

public sealed class LineBreakTests : BareStage
{
    /// <summary>
    /// Texts of the game, with a bar wherever a line may begin without splitting a word or, in Japanese, a phrase, and a slash where a
    /// Japanese phrase too long for its line may be broken. The words of the game's lists stay whole, also where two of them overlap,
    /// and no Japanese line begins with a particle.
    /// </summary>
    [Theory]
    [InlineData("ja", "新しい|エリアごとに|背景が|もらえるよ。|タップで|使おう！")]
    [InlineData("ja", "未解放：|エリア|6で|かざりを|3個|買おう")]
    [InlineData("ja", "メニューを|バッグに|ドラッグして|保管。|ここで|タップすると|戻せます。")]
    [InlineData("ja", "ちょっとさみしいよね。|スターが|あれば、|最高に|おいしい|町に|なるよ。")]
    [InlineData("ja", "注文が|そろったら、|ここで|スターや|ダイヤを/もらおう！")]
    [InlineData("ja", "アルバムの|「かざり」で|使えるよ。")]
    [InlineData("ja", "最後まで|見ると/ごほうびが/もらえます。")]
    [InlineData("ja", "この|エリアには/まだかざりが/ないよ。")]
    [InlineData("ja", "Crumbtownへ|ようこそ！|パン職人の|ジンジャーだよ。")]
    [InlineData("ja", "かけらは|ノーカウント。")]
    [InlineData("ja", "エネルギーを/もらいました！")]
    [InlineData("ja", "おてつだいの/みんなからの|贈り物だよ。")]
    [InlineData("ja", "おひるねをやめて、|すぐお仕事する？")]
    [InlineData("ja", "ユニコーンケーキ：|本物の|虹|入り。")]
    [InlineData("th", "ลาก|เมนู|มา|ที่|กระเป๋า|เพื่อ|เก็บ|ไว้ |แตะ|ที่|นี่|เพื่อ|นำ|กลับ|ไป|วาง")]
    [InlineData("th", "ยินดี|ต้อนรับ|สู่ |Crumbtown! |ฉัน|จินเจอร์|นักอบขนม |มา|เดิน|ดู|กัน")]
    [InlineData("th", "คัพเค้ก|เชอร์รี |กิน|เชอร์รี|ก่อน|หรือ|ทีหลัง?")]
    [InlineData("th", "กล่อง|ไอติม|แท่ง |คลิก|เพื่อ|หยิบ|ไอติม")]
    [InlineData("th", "มี|ผู้ช่วย|เลเวล |{0}")]
    [InlineData("th", "กล่อง|ถัดไป|จะ|เป็น|กล่อง|ดาว|ทั้งหมด")]
    [InlineData("th", "โล่ง|ไป|หน่อย|เนอะ |ถ้า|มี |ดาว |เรา|จะ|สร้าง|เมือง|ที่|อร่อย|ที่สุด|ได้")]
    [InlineData("zh-Hans", "把|美食|拖到|背包|上|即可|保存，|在|这里|点|击|就|能|放回|棋盘。")]
    [InlineData("zh-Hant", "每個|新|街|區|都會|送|一張|背景，|點|一下|就|能|使用！")]
    [InlineData("ko", "좀 |휑하죠? |별만 |있으면 |제일 |맛있는 |마을을 |지을 |수 |있어요.")]
    [InlineData("vi", "Mỗi |khu |mới |tặng |một |phông nền. |Chạm |để |dùng!")]
    [InlineData("vi", "Hết |năng lượng")]
    [InlineData("vi", "Đổi |món |ngon |nhất |lấy |kim cương!")]
    [InlineData("vi", "Bánh sừng bò |sô-cô-la")]
    [InlineData("en", "A |bit |bare, |isn't |it? |Tap |to |well-|known |(open) |it!")]
    public void LinesBeginBetweenWordsAndPhrases(string language, string marked)
    {
        var letters = Markup.Read(marked.Replace("|", "").Replace("/", ""), 40, readsTags: false);
        Shaper.Shape(letters, CultureInfo.GetCultureInfo(language));
        Assert.Equal(marked, string.Concat(letters.Select(letter => Mark(letter.Break) + letter.Text)));
    }

    /// <summary>A Thai consonant under the silencing mark, a vowel written after its consonant and a tone mark never begin a line.</summary>
    [Theory]
    [InlineData("ราสป์เบอร์รี")]
    [InlineData("ออร์เดอร์วันนี้")]
    [InlineData("โทสต์ไข่ดาว")]
    [InlineData("ทีละสกู๊ปจนเป็นซันเดย์ยักษ์!")]
    public void ThaiNeverBeginsALineWithWhatBelongsToTheSyllableBefore(string text)
    {
        var letters = Markup.Read(text, 40, readsTags: false);
        LineBreaks.Mark(letters, text, CultureInfo.GetCultureInfo("th"), WordList.Empty);
        var wrong = letters.Where(letter => letter.Break != LineBreak.Never
            && (letter.Text.Contains('\u0E4C') || "ะาำๅๆฯ".Contains(letter.Base) || char.GetUnicodeCategory(letter.Base) == UnicodeCategory.NonSpacingMark));
        Assert.Empty(wrong.Select(letter => letter.Text));
    }

    private static string Mark(LineBreak place) => place switch
    {
        >= LineBreak.Word => "|",
        LineBreak.InsidePhrase => "/",
        _ => "",
    };
}
