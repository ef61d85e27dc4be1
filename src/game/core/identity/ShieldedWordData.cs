using System.Text.RegularExpressions;

namespace Vexmoor.Game.Core;

/// <summary>The banned-word patterns that names are checked against.</summary>
public sealed class ShieldedWordData
{
    private readonly List<Regex> _regexList = [];

    public static ShieldedWordData Instance => Run.Own<ShieldedWordData>();

    /// <summary>Replaces the list by the "|"-separated patterns of a text, skipping empty and malformed ones.</summary>
    public void Check(string text)
    {
        _regexList.Clear();
        foreach (var pattern in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                _regexList.Add(new Regex(pattern));
            }
            catch (RegexParseException error)
            {
                Log.Warning($"Skipped a banned-word pattern: {error.Message}");
            }
        }
    }

    /// <summary>True when the name is clean: no pattern matches anywhere in it.</summary>
    public bool isWord(string name) => !_regexList.Any(pattern => pattern.IsMatch(name));
}
