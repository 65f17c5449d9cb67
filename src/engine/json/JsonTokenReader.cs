using System.Text;
using System.Text.Json;

namespace Kiln;

/// <summary>A piece of JSON text. A number is the first of Int, Long and Double that can hold it.</summary>
public enum JsonToken
{
    None, ObjectStart, PropertyName, ObjectEnd, ArrayStart, ArrayEnd, Int, Long, Double, String, Boolean, Null,
}

/// <summary>Reads JSON text one token at a time, passing over comments.</summary>
public sealed class JsonTokenReader(string text)
{
    /// <summary>Deeper nesting is refused, so that whoever builds a tree from the tokens can recurse.</summary>
    public const int MaxDepth = 256;

    ReadOnlyMemory<byte> _rest = Encoding.UTF8.GetBytes(text);
    JsonReaderState _state = new(new JsonReaderOptions { MaxDepth = MaxDepth, CommentHandling = JsonCommentHandling.Skip });

    public JsonToken Token { get; private set; }

    /// <summary>The text of a name or string, or the number or boolean; null for any other token.</summary>
    public object? Value { get; private set; }

    /// <summary>Moves to the next token; false at the end of the text.</summary>
    /// <exception cref="JsonException">The text is malformed or nested too deeply.</exception>
    public bool Read()
    {
        var reader = new Utf8JsonReader(_rest.Span, isFinalBlock: true, _state);
        (Token, Value) = reader.Read() ? Classify(ref reader) : (JsonToken.None, null);
        _rest = _rest[(int)reader.BytesConsumed..];
        _state = reader.CurrentState;
        return Token != JsonToken.None;
    }

    static (JsonToken, object?) Classify(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => (JsonToken.ObjectStart, null),
        JsonTokenType.EndObject => (JsonToken.ObjectEnd, null),
        JsonTokenType.StartArray => (JsonToken.ArrayStart, null),
        JsonTokenType.EndArray => (JsonToken.ArrayEnd, null),
        JsonTokenType.PropertyName => (JsonToken.PropertyName, ReadText(ref reader)),
        JsonTokenType.String => (JsonToken.String, ReadText(ref reader)),
        JsonTokenType.True or JsonTokenType.False => (JsonToken.Boolean, reader.GetBoolean()),
        JsonTokenType.Null => (JsonToken.Null, null),
        _ when reader.TryGetInt32(out int whole) => (JsonToken.Int, whole),
        _ when reader.TryGetInt64(out long whole) => (JsonToken.Long, whole),
        _ when reader.TryGetDouble(out double real) && double.IsFinite(real) => (JsonToken.Double, real),
        _ => throw new JsonException("A number is out of range."),
    };

    static string? ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException halfASurrogatePair)
        {
            throw new JsonException(halfASurrogatePair.Message, halfASurrogatePair);
        }
    }
}
