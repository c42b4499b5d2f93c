namespace Vantor.Serialization.Json;

public sealed class InvalidJsonFormatException(string? message = null, Exception? inner = null) : Exception(message, inner);
