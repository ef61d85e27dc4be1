using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>A line of a sound file: words, "name=value" settings, and after a colon a pattern.</summary>
internal sealed class Statement
{
    private Statement(string text)
    {
        string[] halves = text.Split(':', 2);
        string[] head = Split(halves[0]);
        Words = [.. head.Where(word => !word.Contains('='))];
        Settings = head.Except(Words).Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Pattern = halves.ElementAtOrDefault(1) ?? "";
    }

    public string[] Words { get; }
    public Dictionary<string, string> Settings { get; }
    public string Pattern { get; }

    /// <summary>Hands over each statement of a file, and adds the place to whatever fault is found in it.</summary>
    public static void ReadEach(string file, Action<Statement> read)
    {
        foreach (var (index, line) in File.ReadAllLines(file).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            try
            {
                read(new Statement(line));
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or KeyNotFoundException)
            {
                throw new FormatException($"{file}:{index + 1}: {fault.Message}", fault);
            }
        }
    }

    public static string[] Split(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public string Word(int index) => Words.ElementAtOrDefault(index) ?? throw new FormatException("A word is missing.");

    /// <summary>Removes a setting and returns its value.</summary>
    public float Take(string name, float otherwise) => Settings.Remove(name, out string? value) ? Number(value) : otherwise;
}
