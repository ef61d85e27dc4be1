/*
 * Turns the optional settings file into a checked GameSettings. Load deserializes the JSON over
 * the property defaults, then Validate tests the merged result, so a value from the file can also
 * clash with a default it left alone. Syntax, read and rule failures end in a SettingsException
 * that says what is wrong.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexmoor.Game.Core;

// Reading and checking the settings file.
public sealed partial record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// RespectNullableAnnotations rejects an explicit null for a non-nullable property, but not a
    /// null inside a list, which is why Validate still guards list elements.
    /// </summary>
    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        // A misspelt name would otherwise leave the default in force without a word.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The shipped defaults, overlaid by the settings file of the data folder when there is one.</summary>
    /// <exception cref="SettingsException">The file cannot be read or holds a bad setting.</exception>
    public static GameSettings Load(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
            return new GameSettings();

        try
        {
            // A file holding just the JSON literal null deserializes to null without an error,
            // hence the fallback.
            GameSettings settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), FileFormat)
                ?? throw new SettingsException("the file must hold a JSON object");
            settings.Validate();
            return settings;
        }
        catch (JsonException error)
        {
            var name = error.Path?.TrimStart('$', '.');
            throw new SettingsException(string.IsNullOrEmpty(name)
                ? $"line {error.LineNumber + 1} is not part of a valid JSON object"
                : $"{name} (line {error.LineNumber + 1}) is unknown or has a malformed value");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"cannot be read: {error.Message}");
        }
    }

    private void Validate()
    {
        (string Name, string Value)[] addresses =
        [
            ("webHost", WebHost), ("fileHost", FileHost), ("timeHost", TimeHost), ("fallbackTimePage", FallbackTimePage),
            ("agreementPage", AgreementPage), ("reviewPage", ReviewPage), ("storePage", StorePage),
            ("developerPage", DeveloperPage), ("developer.testUrl", Developer.TestUrl),
        ];
        foreach (var (name, value) in addresses)
            Require(value.Length == 0 || IsWebAddress(value), $"{name} must be empty or an http or https address");

        var usedKeys = new HashSet<string>();
        foreach (var (name, value) in Keys.All())
        {
            // Runs first because Require throws, so IsUsableKey sees only 8-character ASCII keys.
            Require(value.Length == CipherKeys.Length && value.All(char.IsAscii), $"keys.{name} must be 8 ASCII characters");
            Require(JiaMi.IsUsableKey(value), $"keys.{name} is a weak DES key");
            // Add returns false for a key already in the set, so the later of two equal keys is
            // the one named.
            Require(usedKeys.Add(value), $"keys.{name} must differ from the other keys");
        }

        Require(
            TokenTable.Count == 10 && TokenTable.All(row => row?.Length == 5 && row.All(char.IsAsciiLetterOrDigit)),
            "tokenTable must be 10 rows of 5 letters or digits");
        // Ten rows of five give 50 characters, and all must differ for a character to stand for
        // one digit only. Case counts: "a" and "A" are two characters.
        Require(string.Concat(TokenTable).Distinct().Count() == 50, "tokenTable must not use a character twice");
        Require(!ReviewerAccounts.Any(string.IsNullOrEmpty), "reviewerAccounts must not hold an empty name");

        // A null entry makes each row?. test false, so it is reported as an empty account; the
        // index in the message counts from 0.
        foreach (var (i, row) in TestAccounts.Index())
        {
            Require(row?.Account.Length > 0, $"testAccounts[{i}].account must not be empty");
            Require(row?.Preset is >= 0 and <= 2, $"testAccounts[{i}].preset must be 0, 1 or 2");
            Require(row?.ChenMiLevel is >= 1 and <= 4, $"testAccounts[{i}].chenMiLevel must be 1 to 4");
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// Stops at the first broken rule, so a file with several mistakes reports them one load at a
    /// time.
    /// </summary>
    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new SettingsException(problem);
    }
}
