/*
 * Wraps the upload's bytes in new HTTP content for each send, because disposing a request disposes
 * its content too.
 */
using System.Text;

namespace Bandbox.Engine;

/// <summary>What a request uploads.</summary>
public sealed record WebBody(byte[] Bytes, string? ContentType)
{
    public static WebBody OfText(string? text, string? contentType) => new(Encoding.UTF8.GetBytes(text ?? ""), contentType);

    internal HttpContent ToContent()
    {
        var content = new ByteArrayContent(Bytes);
        // A null or empty type leaves the header out.
        if (!string.IsNullOrEmpty(ContentType))
            content.Headers.Add("Content-Type", ContentType);

        return content;
    }
}
