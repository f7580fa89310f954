/*
 * Turns one line of an input script into a record that InputScript runs over one or more frames.
 * InputScript.Parse hands over the trimmed line with its number; Parse here takes the first word
 * as the kind and lets small helpers read the rest, each throwing a FormatException that Parse
 * wraps with the line. A new kind needs a branch here and a case in InputScript.Run, which moves
 * on only from kinds it knows.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;

namespace Arena.Hosting;

/// <summary>One step of an input script, as read from its line.</summary>
public sealed record InputStep(string Kind, int Line, string Source)
{
    /// <summary>
    /// Length of a wait, press, hold or drag in unscaled time, but the time-out of a wait-text.
    /// </summary>
    public float Seconds { get; init; }
    public string Text { get; init; } = "";
    /// <summary>
    /// Reaches SetMousePosition unconverted; its y runs opposite to the UI's screen y, which
    /// InputScript.ClickPoint flips.
    /// </summary>
    public Vector2 From { get; init; }
    public Vector2 To { get; init; }
    public float Amount { get; init; }
    public Key Key { get; init; }

    /// <exception cref="FormatException">The line is not a step.</exception>
    public static InputStep Parse(string line, int number)
    {
        // Only a space ends the kind: a tab after "wait" would become part of it and be refused.
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var kind = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var args = rest.Length == 0 ? [] : rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var step = new InputStep(kind, number, line);
        try
        {
            return kind switch
            {
                "wait" => step with { Seconds = Number(args, 0) },
                "wait-text" => WaitText(step, rest),
                "click" => step with { From = Point(args, 0) },
                "click-text" => step with { Text = Required(rest) },
                "drag" => step with { From = Point(args, 0), To = Point(args, 2), Seconds = Number(args, 4) },
                "press" => step with { From = Point(args, 0), Seconds = Number(args, 2) },
                "scroll" => step with { From = Point(args, 0), Amount = Number(args, 2) },
                "type" => step with { Text = Required(rest) },
                "key" => step with { Key = KeyOf(args) },
                "hold" => step with { Key = KeyOf(args), Seconds = Number(args, 1) },
                "screenshot" => step with { Text = Required(rest) },
                "quit" => step,
                _ => throw new FormatException($"'{kind}' is not a step"),
            };
        }
        catch (FormatException e)
        {
            // The helpers know only their argument, so the line and its number are added here.
            throw new FormatException($"line {number}: {line}: {e.Message}", e);
        }
    }

    // The text may hold blanks; a last word that is a number is the time-out.
    private static InputStep WaitText(InputStep step, string rest)
    {
        var last = rest.LastIndexOf(' ');
        // "Round 2" waits 2 seconds for "Round"; to wait for "Round 2" itself, write "Round 2 20".
        if (last > 0 && float.TryParse(rest[(last + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var timeout))
        {
            return step with { Text = rest[..last].Trim(), Seconds = timeout };
        }
        return step with { Text = Required(rest), Seconds = InputScript.DefaultTextTimeout };
    }

    private static string Required(string rest) => rest.Length > 0 ? rest : throw new FormatException("it needs an argument");

    /// <summary>
    /// Indexes count from 0, messages from 1. Arguments beyond those a kind reads are ignored.
    /// </summary>
    private static float Number(string[] args, int index)
        => index < args.Length && float.TryParse(args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"argument {index + 1} must be a number");

    private static Vector2 Point(string[] args, int index) => new(Number(args, index), Number(args, index + 1));

    /// <summary>
    /// Shares the key names of --hold by going through the same parser.
    /// </summary>
    private static Key KeyOf(string[] args)
        => args.Length > 0 && HeldKeys.TryParse([args[0]], out var keys, out _) ? keys[0] : throw new FormatException("it needs a key name such as Space or W");
}
