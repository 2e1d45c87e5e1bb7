using System.Text.Json.Serialization;

namespace NorvikMobileAds;

/// <summary>The ad files' readers, generated at build time: the settings are read at start-up, before the reflection-based reader would be ready.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdSettings))]
[JsonSerializable(typeof(AdOrder))]
internal sealed partial class AdSettingsJson : JsonSerializerContext;
