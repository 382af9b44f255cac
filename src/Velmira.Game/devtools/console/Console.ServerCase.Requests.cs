/*
 * Sends the server panel's requests and turns the replies into text. Get and the two Post
 * overloads build a request, add the user's id as a header and pass it to Complete, which sends
 * it, waits and logs the outcome. GetResult and PostResult go one step further and parse the body
 * into a Result. Failure travels as null all the way: a failed request gives no body, and no body
 * gives no Result. ServerForm gathers fields and a file through chained calls and decides in
 * ToRequest how they are encoded.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    private sealed partial class ServerCase
    {
        private const string UserIdHeader = "UserId";

        /// <summary>The reply's body as bytes, or none when the request failed.</summary>
        private async XTask<byte[]?> Get(string path, string? userId)
        {
            var request = new WebRequest(Address(path));
            // A GET without an id leaves the header out, whereas the posts send it with an empty
            // value.
            if (!string.IsNullOrEmpty(userId))
                request.Headers[UserIdHeader] = userId;
            return await Complete(request, "get complete!") ? request.Bytes : null;
        }

        private async XTask<Result?> GetResult(string path, string? userId) => Result.Parse(await Get(path, userId));

        /// <summary>Posts JSON text, and answers the reply's body, or none.</summary>
        private async XTask<string?> Post(string path, string? userId, string json)
        {
            var request = new WebRequest(Address(path), "POST") { Body = Encoding.UTF8.GetBytes(json) };
            request.Headers[UserIdHeader] = userId ?? "";
            request.Headers["Content-Type"] = "application/json";
            return await Complete(request, "post complete!") ? request.Text : null;
        }

        private async XTask<string?> Post(string path, string? userId, ServerForm form)
        {
            var request = await form.ToRequest(Address(path));
            // Set on the finished request, next to the content type that ToRequest may have put
            // there, which must stay as it is.
            request.Headers[UserIdHeader] = userId ?? "";
            return await Complete(request, "post complete!") ? request.Text : null;
        }

        /// <summary>
        /// Post answers text and Parse reads bytes, so the text is encoded again as UTF-8. A failed
        /// post stays null.
        /// </summary>
        private async XTask<Result?> PostResult(string path, string? userId, ServerForm form) =>
            Result.Parse(await Post(path, userId, form) is { } text ? Encoding.UTF8.GetBytes(text) : null);

        private string Address(string path) => $"http://{m_IP}/{path}";

        private static async XTask<bool> Complete(WebRequest request, string success)
        {
            // The request has to be sent before the wait, which ends once IsDone is true, whether
            // it succeeded or failed.
            request.Send();
            await XTask.Condition(() => request.IsDone);
            Util.Log(request.Succeeded ? success : request.Error);
            return request.Succeeded;
        }

        /// <summary>A reply of the server: a JSON object whose members are read as text.</summary>
        public sealed record Result(string status, string message, string data)
        {
            /// <summary>
            /// Null stands for a missing body or one that is not JSON, and an empty body counts as
            /// the latter. The members are copied out as strings, so the Result stays usable after
            /// the document is disposed.
            /// </summary>
            public static Result? Parse(byte[]? body)
            {
                if (body is null)
                    return null;
                try
                {
                    using var reply = JsonDocument.Parse(body);
                    return new Result(Member(reply, "status"), Member(reply, "message"), Member(reply, "data"));
                }
                catch (JsonException error)
                {
                    Util.Log(error.Message);
                    return null;
                }
            }

            /// <summary>
            /// Strings come without their quotes and other kinds as their raw JSON:
            /// {"status":200,"data":"x"} gives "200" for status, "x" for data and "" for the absent
            /// message. The kind of the root is tested first because TryGetProperty throws on
            /// anything but an object.
            /// </summary>
            private static string Member(JsonDocument reply, string name) =>
                reply.RootElement.ValueKind == JsonValueKind.Object
                && reply.RootElement.TryGetProperty(name, out var value)
                    ? value.ValueKind == JsonValueKind.String
                        ? value.GetString()!
                        : value.GetRawText()
                    : "";
        }
    }

    /// <summary>Form fields, and at most one file; with a file it is sent as multipart.</summary>
    private sealed class ServerForm
    {
        /// <summary>
        /// Kept in the order added; a name given twice is sent twice.
        /// </summary>
        private readonly List<(string Name, string Value)> fields = [];
        private (string Name, byte[] Bytes, string FileName, string Type)? file;

        public ServerForm Field(string name, string value)
        {
            fields.Add((name, value));
            return this;
        }

        public ServerForm File(string name, byte[] bytes, string fileName, string type)
        {
            // A second call replaces the file of the first.
            file = (name, bytes, fileName, type);
            return this;
        }

        public async XTask<WebRequest> ToRequest(string url)
        {
            // Without a file the pattern does not match and the fields go out as a plain form.
            // With one, its four parts are unpacked here for the code below.
            if (file is not var (name, bytes, fileName, type))
                return WebRequest.Form(url, [.. fields]);

            using var content = new MultipartFormDataContent();
            foreach (var (field, value) in fields)
                content.Add(new StringContent(value), field);
            var part = new ByteArrayContent(bytes);
            part.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
            content.Add(part, name, fileName);
            var encoding = content.ReadAsByteArrayAsync();
            // The wait must end before this method returns, since content is disposed then. It
            // also means that reading encoding.Result below does not block.
            await XTask.Condition(() => encoding.IsCompleted);
            return new WebRequest(url, "POST")
            {
                Body = encoding.Result,
                Headers = { ["Content-Type"] = content.Headers.ContentType!.ToString() },
            };
        }
    }
}
