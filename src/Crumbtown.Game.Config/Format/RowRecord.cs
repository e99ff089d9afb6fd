using System.Globalization;
using System.Reflection;

namespace Crumbtown.Game.Config;

/// <summary>A table's row or a list's element. Its properties, in the order declared, are its layout on file.</summary>
public abstract class RowRecord
{
    public static IEnumerable<PropertyInfo> FieldsOf(Type record) => record.GetProperties().OrderBy(field => field.MetadataToken);

    public abstract int GetTypeId();

    /// <summary>Links the row to other tables, once all have loaded.</summary>
    public virtual void Resolve(IReadOnlyDictionary<string, Table> tables) { }

    public virtual void TranslateText(Func<string, string, string> translator) { }

    public override string ToString() =>
        $"{{ {string.Concat(FieldsOf(GetType()).Select(field => $"{field.Name}:{Describe(field.GetValue(this))},"))}}}";

    private static string? Describe(object? value) =>
        value is IEnumerable<RowRecord> list ? $"[{string.Join(',', list)}]" : Convert.ToString(value, CultureInfo.InvariantCulture);
}
