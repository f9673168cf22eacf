using System.Net;

namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    private const int ProbeCharacters = 80;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The start of a web page, padded so that even an empty page gives a text; empty when there is no answer.</summary>
    public static async Task<string> GetHtmlFromUri(string resource) =>
        await Web.Get(resource, ProbeTimeout, ProbeCharacters).ConfigureAwait(false) is { Succeeded: true } reply
            ? reply.Text.PadRight(ProbeCharacters, '\0')
            : "";

    /// <summary>Whether the address answers with status 200.</summary>
    public static async Task<bool> CheckConnection(string url) =>
        await Web.Get(url, ProbeTimeout).ConfigureAwait(false) is { Status: (int)HttpStatusCode.OK };
}
