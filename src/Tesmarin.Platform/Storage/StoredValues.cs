using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tesmarin.Platform;

/// <summary>Numbers under keys, in the order in which the keys were first written. A missing key reads 0.</summary>
public class StoredValues
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private OrderedDictionary<string, double> values = [];

    protected bool Changed { get; set; }

    public int GetInt(string key) => (int)values.GetValueOrDefault(key);

    public float GetFloat(string key) => (float)values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        Changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        Changed |= !values.TryGetValue(key, out var old) || (float)old != value;
        values[key] = value;
    }

    protected void Clear() => values = [];

    /// <summary>Takes the values of one JSON object of key to number.</summary>
    /// <returns>False if the bytes are anything else.</returns>
    protected bool TryParse(byte[] bytes)
    {
        try
        {
            // Reading from a stream lets through the byte order mark that some editors add.
            using var json = JsonDocument.Parse(new MemoryStream(bytes), new() { AllowDuplicateProperties = false });
            var entries = json.RootElement.EnumerateObject();
            values = new(entries.Select(entry => KeyValuePair.Create(entry.Name, entry.Value.GetDouble())));
            return values.Values.All(value => float.IsFinite((float)value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    protected ReadOnlySpan<byte> ToJson()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (double.IsInteger(value))
                    json.WriteNumber(key, value);
                else
                    json.WriteNumber(key, (float)value);
            }

            json.WriteEndObject();
        }

        return bytes.WrittenSpan;
    }
}
