using System.Text.Json.Serialization;

namespace Morvi.Module.Sound;

/// <summary>The generated reader and writer of <see cref="SoundSheet"/>.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SoundSheet))]
internal sealed partial class SoundSheetJson : JsonSerializerContext;
