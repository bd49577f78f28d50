namespace Zestwick.Platform.Services;

public readonly record struct HttpResult(bool Ok, string Body, string Error);

/// <summary>A plain GET; the answer arrives on the main loop through <paramref name="done"/>.</summary>
public interface IHttp
{
    void Get(string url, Action<HttpResult> done);
}
