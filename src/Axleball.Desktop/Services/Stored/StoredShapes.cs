using System.Text.Json.Serialization;

namespace Axleball.Desktop;

/// <summary>The shapes of the services' files, compiled ahead so that start-up needs no reflection.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(Dictionary<string, int>), TypeInfoPropertyName = "Progress")]
[JsonSerializable(typeof(List<ScheduledNotification>), TypeInfoPropertyName = "Notifications")]
internal sealed partial class StoredShapes : JsonSerializerContext;
