using System.Globalization;
using System.Reflection;

namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>Runs a typed line: a command's name, then its arguments, each after one space.</summary>
    internal void InnerExecCmd(string line)
    {
        if (string.IsNullOrEmpty(line))
            return;

        string[] words = line.Split(' ');
        string name = words[0].ToLowerInvariant();
        if (!m_Methods.TryGetValue(name, out var method))
        {
            Util.Log("command " + name + " not found");
            return;
        }

        var parameters = method.GetParameters();
        object?[] arguments = new object?[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
            arguments[i] = Convert(parameters[i], i + 1 < words.Length ? words[i + 1] : null);
        Invoke(method, m_CommandList, arguments);
    }

    /// <summary>A word as a parameter's type: a number that does not parse is 0, and a missing text is none.</summary>
    internal static object? Convert(ParameterInfo parameter, string? word)
    {
        var type = parameter.ParameterType;
        if (type == typeof(int))
            return int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole : 0;
        if (type == typeof(float))
            return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) ? real : 0f;
        if (type == typeof(bool))
            return bool.TryParse(word, out bool flag)
                ? flag
                : int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) && number != 0;
        if (type == typeof(string))
            return word;

        // Any other type gets no value: its default, as the call needs one.
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
