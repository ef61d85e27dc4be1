using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vexmoor.Game.Core;

// The save text: one JSON text per record, joined with "$" and enciphered.
public sealed partial class ShuJuDate
{
    private const char Separator = '$';

    /// <summary>The parts of the save that was last written, loaded or restored.</summary>
    public readonly GameDate gameDate = new();

    private static string SaveKey => GameSettings.Current.Keys.Save;

    /// <summary>Writes all records to the device, blocked or not.</summary>
    public void BaoCunDate()
    {
        gameDate.GameDatesStr = [.. Records.Select(ToPart)];
        Store.Save(AccountKey, Encrypt(ZhuanHuanString(gameDate.GameDatesStr), SaveKey));

        // A failed write keeps the old save on the disk; the store reports it and tries again.
        Store.Flush();
    }

    /// <summary>Saves, then gives the plain save text for a cloud backup.</summary>
    public string GetDate()
    {
        SaveGame();
        return ZhuanHuanString(gameDate.GameDatesStr);
    }

    /// <summary>The JSON text of one hero's record; empty for an index that names no hero.</summary>
    public string GetHeroDate(int id) =>
        id is >= 0 and < HeroCount && id < herosDate.HerosDates.Length ? ToPart(herosDate.HerosDates[id]) : "";

    /// <summary>Replaces the local save and the records by a downloaded save text. The models do not reload.</summary>
    /// <remarks>
    /// A backup of an older version holds fewer records. The records that it lacks keep their current values, and the
    /// whole set is written, as every save is: the lacking ones would otherwise fall back to the defaults at the next start.
    /// </remarks>
    /// <returns>False, with nothing changed, when the text is no save.</returns>
    public bool FuGaiDate(string text)
    {
        try
        {
            var parts = ZhuanHuanStringArry(text);
            RequirePlayerRecord(parts[0]);
            Adopt(parts);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Log.Warning($"The downloaded text is no save: {error.Message}");
            return false;
        }

        BaoCunDate();
        return true;
    }

    /// <summary>Parses <see cref="gameDate"/> into the records; a record without a part stays as it is.</summary>
    public void JieXiDate() => Adopt(gameDate.GameDatesStr);

    /// <summary>Joins parts into a save text.</summary>
    public string ZhuanHuanString(string[] parts) => string.Join(Separator, parts);

    /// <summary>Cuts a save text into its parts.</summary>
    public string[] ZhuanHuanStringArry(string text) => text.Split(Separator);

    public string Encrypt(string text, string key) => JiaMi.Encrypt_New(text, key);

    public string DesDecrypt(string hex, string key) => JiaMi.Decrypt(hex, key);

    // In JSON a "$" can only stand inside a string, where its escape means the same and does not cut the record in two.
    private static string ToPart(object record) => Json.Write(record).Replace("$", @"\u0024");

    private static bool IsUnreadable(Exception error) =>
        error is JsonException or FormatException or CryptographicException or DecoderFallbackException;

    // Missing fields are legal, so any JSON object, such as a proxy's error report, would pass for a very old save.
    private static void RequirePlayerRecord(string part)
    {
        using var json = JsonDocument.Parse(part);
        JsonElement root = json.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !typeof(Date_Player).GetFields().Any(known => root.TryGetProperty(known.Name, out _)))
        {
            throw new FormatException("It does not begin with the player's record.");
        }
    }

    /// <summary>Takes over the parts only when every one of them parses.</summary>
    private void Adopt(string[] parts)
    {
        var records = Records;
        for (var i = 0; i < Math.Min(parts.Length, records.Length); i++)
            records[i] = Json.Read(parts[i], records[i].GetType());

        Records = records;
        gameDate.GameDatesStr = parts;
    }
}
