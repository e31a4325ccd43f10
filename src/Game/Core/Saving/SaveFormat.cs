using System.Globalization;
using System.Text;
using System.Text.Json;

namespace KeepersVoyage.Game;

/// <summary>The save file's JSON, in which every value carries its type: <c>{"__type": "int", "value": 3}</c>.</summary>
public static class SaveFormat
{
    const string TypeMember = "__type", ValueMember = "value", DataMember = "gameData", TimeMember = "lastUpdate";

    static readonly JsonWriterOptions Layout = new() { Indented = true, NewLine = "\r\n" };

    /// <summary>A save without keys.</summary>
    public static byte[] Template() => Write(new Dictionary<string, object?>(), 0);

    public static byte[] Write(IReadOnlyDictionary<string, object?> values, int lastUpdate)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Layout))
        {
            json.WriteStartObject();
            WriteEntry(json, TimeMember, lastUpdate);
            WriteEntry(json, DataMember, values);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>The saved keys. An entry that cannot be read costs that entry alone: it is left out and handed to <paramref name="dropped"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static Dictionary<string, object?> ReadValues(byte[] bytes, Action<string, string>? dropped = null) =>
        ReadMember(bytes, DataMember, dropped ?? ((_, _) => { })) as Dictionary<string, object?>
            ?? throw new InvalidDataException($"There is no map '{DataMember}'.");

    /// <summary>The seconds since 1970 at which the save was written, if it says so.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static int? ReadLastUpdate(byte[] bytes) => ReadMember(bytes, TimeMember, null) as int?;

    static void WriteEntry(Utf8JsonWriter json, string name, object? value)
    {
        json.WriteStartObject(name);
        json.WriteString(TypeMember, value switch { int => "int", float => "float", string => "string", _ => "map" });
        json.WritePropertyName(ValueMember);
        WriteValue(json, value);
        json.WriteEndObject();
    }

    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case int number: json.WriteNumberValue(number); break;
            case string text: json.WriteStringValue(text); break;
            case float fraction when float.IsFinite(fraction): json.WriteNumberValue(fraction); break;
            // JSON has no number for these, and one stray division must not cost the whole save.
            case float notFinite: json.WriteStringValue(notFinite.ToString(CultureInfo.InvariantCulture)); break;
            case IReadOnlyDictionary<string, object?> map: WriteMap(json, map); break;
            default: throw new ArgumentException($"A save cannot hold '{value}'.", nameof(value));
        }
    }

    static void WriteMap(Utf8JsonWriter json, IReadOnlyDictionary<string, object?> map)
    {
        json.WriteStartObject();
        foreach (var (key, value) in map.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            WriteEntry(json, key, value);
        json.WriteEndObject();
    }

    /// <param name="dropped">Given, the member must be a map, and each of its entries is read on its own.</param>
    static object? ReadMember(byte[] bytes, string name, Action<string, string>? dropped)
    {
        // Some editors put a byte order mark in front.
        var mark = Encoding.UTF8.Preamble;
        var text = bytes.AsMemory(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0);
        try
        {
            using var document = JsonDocument.Parse(text);
            if (!document.RootElement.TryGetProperty(name, out var entry)) return null;
            return dropped is null ? ReadEntry(entry) : ReadEachEntry(entry, dropped);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    static Dictionary<string, object?> ReadEachEntry(JsonElement entry, Action<string, string> dropped)
    {
        if (entry.GetProperty(TypeMember).GetString() != "map") throw new InvalidDataException($"'{DataMember}' is not a map.");

        var values = new Dictionary<string, object?>();
        foreach (var member in entry.GetProperty(ValueMember).EnumerateObject())
        {
            try
            {
                values[member.Name] = ReadEntry(member.Value) ?? throw new FormatException("its type is unknown");
            }
            catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException or FormatException)
            {
                dropped(member.Name, failure.Message);
            }
        }
        return values;
    }

    static object? ReadEntry(JsonElement entry)
    {
        var value = entry.GetProperty(ValueMember);
        return entry.GetProperty(TypeMember).GetString() switch
        {
            "int" => value.GetInt32(),
            "float" => ReadFloat(value),
            "string" => value.GetString() ?? throw new FormatException("the text is null"),
            "map" => ReadMap(value),
            _ => null,
        };
    }

    /// <summary>A float that was finite when written comes back as a number; a written infinity or NaN comes back as its text.</summary>
    static float ReadFloat(JsonElement value)
    {
        var fraction = float.Parse(value.ToString(), CultureInfo.InvariantCulture);
        return value.ValueKind != JsonValueKind.Number || float.IsFinite(fraction)
            ? fraction
            : throw new FormatException($"{value} is out of range for a float");
    }

    static Dictionary<string, object?> ReadMap(JsonElement map)
    {
        var values = new Dictionary<string, object?>();
        foreach (var member in map.EnumerateObject())
            values[member.Name] = ReadEntry(member.Value);
        return values;
    }
}
