using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Velmira.Game.Tests;

/// <summary>
/// The game keeps its state in statics, so each test body runs in a process of its own. A body may capture values
/// that JSON can carry (numbers, texts, enums, arrays, records); what it changes in them stays in its process.
/// </summary>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string ResultMark = "##result ";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>Runs the body with a started engine, an empty data folder and the shipped content, but no game.</summary>
    public static void Run(Action<HeadlessHost> body) => Call<object>(body, null);

    /// <param name="killAfter">Ends the process from outside at that moment, as a power cut would.</param>
    internal static T? Call<T>(Delegate body, Setup? setup, TimeSpan? killAfter = null)
    {
        var start = new ProcessStartInfo(System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList =
            {
                typeof(Isolated).Assembly.Location,
                JsonSerializer.Serialize(new Order(body.Method.MetadataToken, Captured(body.Target), setup), Json),
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(killAfter ?? Patience))
            process.Kill(entireProcessTree: true);
        if (killAfter is not null)
        {
            process.WaitForExit();
            return default;
        }

        int mark = output.Result.LastIndexOf(ResultMark, StringComparison.Ordinal);
        if (mark < 0)
            Assert.Fail($"{errors.Result}\n{output.Result}");
        return JsonSerializer.Deserialize<T>(output.Result[(mark + ResultMark.Length)..], Json);
    }

    internal static int RunHere(string orderText)
    {
        Console.OutputEncoding = new UTF8Encoding(false);
        var order = JsonSerializer.Deserialize<Order>(orderText, Json)!;
        var method = typeof(Isolated).Module.ResolveMethod(order.Method)!;
        object? target = method.IsStatic ? null : Restore(method.DeclaringType!, order.Captured);
        try
        {
            object? result = order.Setup is { } setup ? Player.Run(setup, Body) : RunBare(Body);
            Console.Write(ResultMark + JsonSerializer.Serialize(result, Json));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        object? Body(object subject) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [subject], null);
    }

    private static object? RunBare(Func<HeadlessHost, object?> body)
    {
        using var host = new HeadlessHost { ShippedFolder = ContentFolder.Find() };
        body(host);
        host.AssertNoErrors();
        return null;
    }

    private static Dictionary<string, JsonElement> Captured(object? closure) =>
        (closure?.GetType().GetFields(Fields) ?? [])
            .Where(field =>
                !field.FieldType.IsAssignableTo(typeof(Delegate))
                && field.GetValue(closure) is not (null or IDisposable or IAsyncDisposable or Task)
            )
            .ToDictionary(
                field => field.Name,
                field =>
                    JsonSerializer.SerializeToElement(
                        IsScope(field) ? Captured(field.GetValue(closure)) : field.GetValue(closure),
                        Json
                    )
            );

    private static object Restore(Type type, Dictionary<string, JsonElement> values)
    {
        object closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, value) in values)
        {
            var field = type.GetField(name, Fields)!;
            field.SetValue(
                closure,
                IsScope(field)
                    ? Restore(field.FieldType, value.Deserialize<Dictionary<string, JsonElement>>()!)
                    : value.Deserialize(field.FieldType, Json)
            );
        }

        return closure;
    }

    // The compiler's links to the locals of an outer block and to the test class itself.
    private static bool IsScope(FieldInfo field) => field.Name.Contains("<>");

    private sealed record Order(int Method, Dictionary<string, JsonElement> Captured, Setup? Setup);
}
