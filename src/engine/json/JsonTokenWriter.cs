using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kiln;

/// <summary>Builds JSON text one token at a time. One that validates throws at a call that would make the text invalid.</summary>
public sealed class JsonTokenWriter
{
    const double LargestPlainWhole = 1e18;

    readonly ArrayBufferWriter<byte> _buffer = new();
    readonly Utf8JsonWriter _writer;

    public JsonTokenWriter(bool validates = true, bool isIndented = false) => _writer = new(_buffer, new JsonWriterOptions
    {
        SkipValidation = !validates, Indented = isIndented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public void WriteObjectStart() => _writer.WriteStartObject();

    public void WriteObjectEnd() => _writer.WriteEndObject();

    public void WriteArrayStart() => _writer.WriteStartArray();

    public void WriteArrayEnd() => _writer.WriteEndArray();

    public void WritePropertyName(string name) => _writer.WritePropertyName(name);

    /// <summary>Writes a boolean, decimal, double, int, long, ulong or null as such, and anything else as its text.</summary>
    public void Write(object? value)
    {
        switch (value)
        {
            case bool flag: _writer.WriteBooleanValue(flag); break;
            case decimal or int or long or ulong: _writer.WriteNumberValue(Convert.ToDecimal(value)); break;

            // A whole double keeps a decimal place, or it would be read back as an integer.
            case double real when double.IsInteger(real) && Math.Abs(real) < LargestPlainWhole: Write((long)real + 0.0m); break;
            case double real: _writer.WriteNumberValue(real); break;
            case null: _writer.WriteNullValue(); break;
            default: _writer.WriteStringValue(FormattableString.Invariant($"{value}")); break;
        }
    }

    /// <summary>The text written so far.</summary>
    public override string ToString()
    {
        _writer.Flush();
        return Encoding.UTF8.GetString(_buffer.WrittenSpan);
    }
}
