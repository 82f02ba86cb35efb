using System.Text.Json.Serialization;

namespace Zoo.App.Recording;

[JsonSerializable(typeof(TapeHeader))]
partial class TapeJson : JsonSerializerContext;
