/*
 * Holds every field as bytes until ToBody encodes them all into one WebBody, taking the content
 * type from the encoder so that a multipart boundary matches the bytes.
 */
using System.Text;

namespace Bandbox.Engine;

/// <summary>Named fields, sent in the order they were added: url-encoded, or in several parts once one holds raw bytes.</summary>
public sealed class WebForm
{
    private readonly List<(string Name, byte[] Value, bool IsRaw)> fields = [];

    public void Add(string name, string? value) => fields.Add((name, Encoding.UTF8.GetBytes(value ?? ""), false));

    public void AddBytes(string name, byte[] value) => fields.Add((name, value, true));

    public WebBody ToBody()
    {
        // A single raw field moves the text fields into parts as well.
        using var content = fields.Exists(entry => entry.IsRaw) ? InParts() : UrlEncoded();
        using var bytes = new MemoryStream();
        content.CopyTo(bytes, context: null, CancellationToken.None);
        return new(bytes.ToArray(), content.Headers.ContentType?.ToString());
    }

    /// <summary>
    /// Decoding loses nothing, since this path runs only when every value came from Add as UTF-8.
    /// </summary>
    private HttpContent UrlEncoded() =>
        new FormUrlEncodedContent(fields.Select(entry => KeyValuePair.Create(entry.Name, Encoding.UTF8.GetString(entry.Value))));

    private HttpContent InParts()
    {
        var parts = new MultipartFormDataContent();
        foreach (var (name, value, _) in fields)
            parts.Add(new ByteArrayContent(value), name);

        return parts;
    }
}
