/*
 * Collects comparisons as values and judges them together, so that one failing check does not hide
 * the others: Is records the outcome, and All throws a single exception with a line for each
 * failure.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

namespace Floodlight.Tests.Support;

/// <summary>Checks several values together and names each one that is wrong, by the expression that gave it.</summary>
public static class Expect
{
    public readonly record struct Value(string Name, object? Expected, object? Actual, bool Holds);

    public static Value Is<T>(this T actual, T expected, [CallerArgumentExpression(nameof(actual))] string name = "") =>
        new(name, expected, actual, EqualityComparer<T>.Default.Equals(actual, expected));

    public static void All(params Value[] values)
    {
        // The query is lazy: Any runs it as far as the first failure, and Join runs it again in
        // full.
        var wrong = values.Where(value => !value.Holds).Select(value => $"{value.Name}: expected {Show(value.Expected)}, was {Show(value.Actual)}");
        if (wrong.Any()) throw new XunitException(string.Join(Environment.NewLine, wrong));
    }

    /// <summary>
    /// Text is quoted so that the string "5" and the number 5 read differently in a failure.
    /// </summary>
    static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
