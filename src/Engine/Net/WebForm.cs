using System.Net.Http.Headers;
using System.Text;

namespace Radudi.Engine.Net;

/// <summary>The body of a POST: url-encoded fields, or a multipart form as soon as it holds a file.</summary>
public sealed record WebForm(IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public IReadOnlyList<WebFormFile> Files { get; init; } = [];

    /// <summary>The content type of the text parts of a multipart form.</summary>
    public string FieldType { get; init; } = "text/plain";

    internal HttpContent ToContent()
    {
        if (Files.Count == 0)
            return new FormUrlEncodedContent(Fields);

        var content = new MultipartFormDataContent();
        foreach (var (name, value) in Fields)
            content.Add(new StringContent(value, Encoding.UTF8, FieldType), name);
        foreach (var file in Files)
        {
            var part = new ByteArrayContent(file.Bytes);
            part.Headers.ContentType = MediaTypeHeaderValue.Parse(file.ContentType);
            content.Add(part, file.Field, file.FileName);
        }

        return content;
    }
}

/// <summary>One file of a multipart form.</summary>
public sealed record WebFormFile(string Field, string FileName, string ContentType, byte[] Bytes);
