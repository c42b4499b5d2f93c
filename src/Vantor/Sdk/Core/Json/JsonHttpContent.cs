using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>An object's compact JSON as the body of a request; UTF-8 unless another encoding is given.</summary>
public sealed class JsonHttpContent(object? jsonObject, Encoding? encoding = null)
    : StringContent(Json.SerializeToString(jsonObject), encoding ?? Encoding.UTF8, "application/json");
