/*
 * Gives every endpoint the same JSON envelope. Get and Post wrap a handler in Reply, which puts
 * the result under "data" or turns an exception that RefusalCode knows into an error status and
 * message. Handlers read numbers through Header and Field, whose Refusal on bad input ends the
 * request there.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmira.Server.Api;

/// <summary>What every call has in common: numbers in headers, and a reply of the form {"code", "data"}.</summary>
internal static class ApiRequest
{
    /// <summary>
    /// Reading a body over 262,144 bytes makes Kestrel throw a BadHttpRequestException, whose own
    /// status RefusalCode passes on.
    /// </summary>
    public const int LargestBody = 256 * 1024;

    public static void Get(this IEndpointRouteBuilder routes, string path, Func<HttpRequest, object> answer) =>
        routes.MapGet(path, context => Reply(context, request => ValueTask.FromResult<object?>(answer(request))));

    public static void Post(this IEndpointRouteBuilder routes, string path, Func<HttpRequest, Task> act) =>
        routes.MapPost(
            path,
            context =>
                Reply(
                    context,
                    async request =>
                    {
                        await act(request);
                        return null;
                    }
                )
        );

    public static int Header(this HttpRequest request, string name) => Number(request.Headers[name], $"header {name}");

    public static int Field(this IFormCollection form, string name, int least, int most) =>
        Number(form[name], $"field {name}") is var value && value >= least && value <= most
            ? value
            : throw Refusal.Malformed($"field {name}");

    /// <summary>
    /// For another content type ReadFormAsync would throw an InvalidOperationException, which
    /// RefusalCode does not map, so the type is checked first.
    /// </summary>
    public static Task<IFormCollection> ReadForm(this HttpRequest request) =>
        request.HasFormContentType ? request.ReadFormAsync() : throw Refusal.Malformed("form");

    /// <summary>
    /// Takes digits with an optional sign, and no spaces. A missing value arrives as null and a
    /// repeated one joined as "1,2", so both fail to parse and give a 400.
    /// </summary>
    private static int Number(string? text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Malformed(what);

    /// <summary>
    /// Has the serializer learn the form of the replies, as the first request would otherwise do while its caller waits.
    /// The server does it as it starts.
    /// </summary>
    public static void LearnReplies()
    {
        // The serializer caches what it learns per options instance and type, so these must be the
        // options that Reply uses.
        foreach (object? data in new object?[] { 0L, "", null })
            JsonSerializer.Serialize(Stream.Null, Answer(data), JsonSerializerOptions.Default);
        JsonSerializer.Serialize(
            Stream.Null,
            Refuse(StatusCodes.Status400BadRequest, ""),
            JsonSerializerOptions.Default
        );
    }

    private static object Answer(object? data) => new { code = StatusCodes.Status200OK, data };

    private static object Refuse(int code, string message) => new { code, message };

    private static async Task Reply(HttpContext context, Func<HttpRequest, ValueTask<object?>> answer)
    {
        object reply;
        try
        {
            reply = Answer(await answer(context.Request));
        }
        catch (Exception error) when (RefusalCode(error) is { } code)
        {
            context.Response.StatusCode = code;
            reply = Refuse(code, error.Message);
        }
        // These options keep names as declared, such as ActivityId; the web defaults would send
        // activityId.
        await context.Response.WriteAsJsonAsync(reply, JsonSerializerOptions.Default);
    }

    private static int? RefusalCode(Exception error) =>
        error switch
        {
            Refusal refusal => refusal.Code,
            BadHttpRequestException bad => bad.StatusCode,
            // What the JSON and form readers make of a broken body.
            JsonException or InvalidDataException or IOException or NotSupportedException =>
                StatusCodes.Status400BadRequest,
            _ => null,
        };
}
