/*
 * Converts between sheet text and typed values. On reading, TypeNameOf takes the type name from a
 * column's header, Read parses the cell by it, and Fit adapts the result to the row's property;
 * for the way back, HeaderOf and Write make the header and the cell. Numbers use the invariant
 * culture, so a sheet reads alike whatever the machine's language.
 */
using System.Globalization;
using System.Reflection;
using Quorvan.Scripts;

namespace Quorvan.Data.Tables;

/// <summary>Turns cells into values and back, by the type that a column's header names.</summary>
internal static class CellTypes
{
    /// <summary>
    /// Read accepts only the enumerations listed here, while HeaderOf names any; a new one must be
    /// added, or reading its column throws a FormatException.
    /// </summary>
    private static readonly Type[] Enumerations = [typeof(TileType), typeof(CoinType)];

    /// <summary>The type of a header such as "tile_0 : Enum&lt;TileType&gt;".</summary>
    public static string TypeNameOf(string header) => header.Replace(" ", "").Split(':') is [_, var typeName, ..]
        ? typeName
        : throw new FormatException($"The column \"{header}\" names no type.");

    public static string HeaderOf(PropertyInfo member) => member.PropertyType switch
    {
        { IsEnum: true } type => $"{member.Name} : Enum<{type.Name}>",
        var type when type == typeof(int) => $"{member.Name} : int",
        var type when type == typeof(float) => $"{member.Name} : float",
        _ => $"{member.Name} : string",
    };

    public static object Read(string typeName, string cell) => typeName switch
    {
        "int" or "Int" or "Int32" => ReadInt(cell),
        "float" or "Float" => ReadFloat(cell),
        "string" or "String" => cell,
        _ => ReadMember(typeName.Replace("Enum<", "").Replace(">", ""), cell),
    };

    /// <summary>Makes a value fit a row's member: whole numbers and enumeration members stand for each other.</summary>
    public static object Fit(object value, Type member) => value switch
    {
        int or Enum when member.IsEnum => Enum.ToObject(member, value),
        Enum when member == typeof(int) => Convert.ToInt32(value, CultureInfo.InvariantCulture),
        _ => value,
    };

    public static string Write(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static int ReadInt(string cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ValueParseException(cell, "int");

    /// <summary>
    /// A comma counts as a thousands separator, so "1,500" is 1500 here, while ReadInt rejects it.
    /// An empty cell throws in both.
    /// </summary>
    private static float ReadFloat(string cell) =>
        float.TryParse(cell, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ValueParseException(cell, "float");

    /// <summary>
    /// Member names are case-sensitive. A whole number in the cell is accepted too, even if no
    /// member has that value.
    /// </summary>
    private static object ReadMember(string enumeration, string cell) => Enum.Parse(
        Array.Find(Enumerations, type => type.Name == enumeration)
            ?? throw new FormatException($"\"{enumeration}\" is not a cell type."),
        cell);
}
