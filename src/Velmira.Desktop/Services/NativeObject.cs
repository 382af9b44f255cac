namespace Velmira.Desktop;

/// <summary>An object of the host's, made from a table of its methods.</summary>
internal sealed class NativeObject(string name) : INativeObject
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    public object? Call(string method, params object?[] arguments) =>
        methods.TryGetValue(method, out var body) ? body(arguments) : throw new MissingMethodException(name, method);

    public NativeObject Answers(string method, Func<object?> answer)
    {
        methods[method] = _ => answer();
        return this;
    }

    public NativeObject Does(string method, Action action) => Does(method, _ => action());

    public NativeObject Does(string method, Action<object?[]> action)
    {
        methods[method] = arguments =>
        {
            action(arguments);
            return null;
        };
        return this;
    }

    /// <summary>Methods that have nothing to do on a desktop.</summary>
    public NativeObject Ignores(params string[] names) =>
        names.Aggregate(this, (self, method) => self.Does(method, () => { }));
}
