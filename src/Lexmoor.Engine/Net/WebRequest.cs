using System.Net.Http.Headers;
using System.Text;

namespace Lexmoor.Engine;

/// <summary>One field of a multipart form. With a file name, it is sent as a file.</summary>
public sealed record FormPart(string Name, byte[] Bytes, string? FileName = null, string? ContentType = null)
{
    public FormPart(string name, string text) : this(name, Encoding.UTF8.GetBytes(text))
    {
    }
}

/// <summary>An HTTP request, for <see cref="WebClient"/> to send.</summary>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    /// <summary>Sent as written and in this order, except that "Content-Type" comes after the others.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>A multipart form, which takes the place of <see cref="Body"/> and of any "Content-Type" header.</summary>
    public IReadOnlyList<FormPart>? Form { get; init; }

    /// <summary>Sent as Basic authentication.</summary>
    public (string User, string Password)? Credentials { get; init; }

    /// <summary>How long the whole exchange may take.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A reply of more bytes than this is an error.</summary>
    public int ReplySizeLimit { get; init; } = 8 * 1024 * 1024;

    /// <summary>Ends the request early, with a failed reply.</summary>
    public CancellationToken Abort { get; init; }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, string? body = null) => new(HttpMethod.Post, url) { Body = Encode(body) };

    public static WebRequest Patch(string url, string? body = null) => new(HttpMethod.Patch, url) { Body = Encode(body) };

    /// <summary>Leaves out the headers and the credentials, which must not reach a log.</summary>
    public override string ToString() => $"{Method} {Url}";

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, new Uri(Url, UriKind.Absolute));
        if (Form is not null)
            message.Content = Encode(Form);
        else if (Body is not null)
            message.Content = new ByteArrayContent(Body);

        foreach ((string name, string value) in Headers)
            AddHeader(message, name, value);
        if (Credentials is var (user, password))
            AddHeader(message, "Authorization", "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}")));
        return message;
    }

    static byte[]? Encode(string? text) => text is null ? null : Encoding.UTF8.GetBytes(text);

    static MultipartFormDataContent Encode(IReadOnlyList<FormPart> parts)
    {
        var form = new MultipartFormDataContent();
        foreach (var part in parts)
        {
            // Quoted by hand: the library leaves simple names bare, which not every server reads.
            var content = new ByteArrayContent(part.Bytes);
            content.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data")
            {
                Name = $"\"{part.Name}\"",
                FileName = part.FileName is null ? null : $"\"{part.FileName}\"",
            };
            if (part.ContentType is not null)
                content.Headers.ContentType = MediaTypeHeaderValue.Parse(part.ContentType);
            form.Add(content);
        }

        return form;
    }

    void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.Any(char.IsControl))
            throw new FormatException($"The header \"{name}\" holds a control character.");
        if (message.Headers.TryAddWithoutValidation(name, value) || Form is not null)
            return;

        // Headers that describe a body can only be sent with one, so a GET that names a content type gets an empty body.
        message.Content ??= new ByteArrayContent([]);
        if (!message.Content.Headers.TryAddWithoutValidation(name, value))
            throw new FormatException($"\"{name}\" is not a header name.");
    }
}
