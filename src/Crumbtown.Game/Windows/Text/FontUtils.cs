using System.Globalization;

namespace Crumbtown.Game.Windows.Text;

/// <summary>Writes numbers as rows of sprite tags, so that a label draws them with a sprite font.</summary>
public static class FontUtils
{
    public static string StrToFontString(string num, string fontName) =>
        string.Concat(num.Select(c => $"<sprite=\"{fontName}\" name=\"{c}\">"));

    public static string StrToFontString(int num, string fontName) => StrToFontString(num.ToString(CultureInfo.InvariantCulture), fontName);
}
