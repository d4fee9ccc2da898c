using System.Text.Json.Serialization;

namespace Quorvan.Desktop.Server;

/// <summary>The generated reader of a row's cells.</summary>
[JsonSerializable(typeof(string[]))]
internal sealed partial class LiveTablesJson : JsonSerializerContext;
