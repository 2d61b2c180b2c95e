using System.Text.Json.Serialization;

namespace VKP.Core.Utils;

/// <summary>The kinds the service layer writes itself, described when the game is built.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(NotificationWrapper))]
internal sealed partial class ServiceJsonKinds : JsonSerializerContext;
