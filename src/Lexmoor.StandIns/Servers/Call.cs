using System.Text;
using System.Web;

namespace Lexmoor.StandIns;

/// <summary>A request, as a stand-in server sees it.</summary>
sealed class Call(HttpRequestMessage request, string body)
{
    public string Method => request.Method.Method;

    /// <summary>Without the leading "/" and the query.</summary>
    public string Path { get; } = request.RequestUri!.AbsolutePath[1..];

    public string Body => body;

    /// <summary>The user name and password of Basic authentication, if the request has any.</summary>
    public (string User, string Password)? Credentials
    {
        get
        {
            if (request.Headers.Authorization is not { Scheme: "Basic", Parameter: { } encoded })
                return null;
            var decoded = new byte[encoded.Length];
            return Convert.TryFromBase64String(encoded, decoded, out var length)
                && Encoding.UTF8.GetString(decoded, 0, length).Split(':', 2) is [var user, var password]
                ? (user, password)
                : null;
        }
    }

    public string? Header(string name) =>
        request.Headers.NonValidated.TryGetValues(name, out var value) ? value.ToString() : null;

    public string? Query(string name) => HttpUtility.ParseQueryString(request.RequestUri!.Query)[name];

    public T? Read<T>() where T : class => ServerJson.Read<T>(body);
}
