/*
 * Checks the text form of a save: fourteen JSON parts joined by '$', encrypted with the save key.
 * The tests change the models through a ModelRig, take the text from GetDate or the encrypted form
 * from StoredSave, then reload and compare. LoadText puts a handmade text into the store, and
 * Shorten trims parsed parts so that they look like an older save. Damaged saves and bad downloads
 * must leave the store as it was, while a good download passed to FuGaiDate counts from the next
 * start.
 */
using System.Text.Json.Nodes;

namespace Vexmoor.Tests.Game.Core;

public sealed class SaveFormatTests : IDisposable
{
    private readonly ModelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void NewAccountStartsFromTheDefaults()
    {
        ShuJuDate save = rig.Save;
        save.Init();
        save.BaoCunDate();

        // Each part carries its own position as DateID, so a part written in the wrong place or
        // left out breaks this sequence of 0 to 13.
        Assert.Equal(Enumerable.Range(0, 14), save.gameDate.GameDatesStr.Select(part => (int)JsonNode.Parse(part)!["DateID"]!));
        Assert.Equal([1u, 0u, 0u], save.ZhuJiaoDate.PlayerPiFus);
        Assert.Equal((1, 1, 1), (rig.Player.GuanKaLevel, rig.Player.TapLevel, rig.Player.QianDaoLevel));
        Assert.Equal([-1, -1], save.ZiYuanDate.ZiDongDuanZaoID);
        Assert.All(save.HerosDate.HerosDates, hero =>
        {
            Assert.Equal(14, hero.HeroZhuangBeis.Count(item => item is { ZhuangBeiLevelMax: 10, XiangQianBaoShiID.Length: 5 }));
            // Distinct must give exactly one value, so a hero without any slot fails here as well
            // as one with a slot that is already chosen.
            Assert.Equal([-1], hero.MoShiJiNengs.Select(slot => slot.MoShiJNXuanZe).Distinct());
        });
        Assert.All(save.ChongWuDate.SuoYouChongWuDate, pet => Assert.Equal((1u, -1), (pet.ChongWuLevel, pet.IsMaoXian)));
        Assert.Equal(61, save.GuanKaLevelDate.GuanKaSuTongTimes.Count(boss => boss.SuTongTimes is [1e9f, 1e9f]));
    }

    [Fact]
    public void SaveSurvivesARoundTripUnchanged()
    {
        // Above 2^53 a double can't hold every whole number, so this value and ulong.MaxValue
        // would come back changed if the save ever passed them through floating point.
        rig.Player.AddJingYan(8_999_999_999_999_999_999);
        rig.Player.SetShengYuHp(ulong.MaxValue, 3, 12.34f);
        // The id holds the part separator, a backslash, a quote and a non-ASCII character. Unless
        // the writer escapes '$' inside a part, the split below finds more than fourteen.
        rig.Save.TongJiDate.XinJianID = @"a$b\$""信";
        var text = rig.Save.GetDate();

        Assert.Equal(14, text.Split('$').Length);
        // The test makes no save call of its own, yet by now the store must hold exactly this text
        // in encrypted form.
        Assert.Equal(JiaMi.Encrypt_New(text, rig.Settings.Keys.Save), rig.StoredSave);

        rig.Crash();
        Assert.Equal(text, rig.Save.GetDate());
        Assert.Equal(@"a$b\$""信", rig.Save.TongJiDate.XinJianID);
        Assert.Equal(8_999_999_999_999_999_999, rig.Player.EXP);
    }

    [Fact]
    public void OlderSaveWithFewerPartsAndFieldsLoads()
    {
        // One part stands for a whole old save. TapLevel is missing from a part that is present
        // and reads as 0, although a new account has 1. GuanKaLevel belongs to a part that is
        // missing altogether and takes the new account's 1.
        LoadText("""{"TapZongShu":7,"Unknown":true}""");

        Assert.Equal((7, 0), (rig.Player.TapCiShu, rig.Player.TapLevel));
        Assert.Equal(1, rig.Player.GuanKaLevel);
        Assert.False(rig.Save.IsZuDang);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OlderSaveWithShorterArraysLoadsAndGrows(int entriesKept)
    {
        var parts = rig.Save.GetDate().Split('$').Select(part => Shorten(JsonNode.Parse(part)!, entriesKept).ToJsonString());
        // The extra part is not even JSON, so the loader has to ignore what follows the fourteenth
        // part instead of rejecting the save.
        LoadText(string.Join('$', parts) + "$an unknown fifteenth part");

        // Indexes 12 and 8 lie past the 0 or 1 entries kept, so these calls fail unless loading
        // has grown the arrays. The restart then shows that the grown arrays are saved too.
        rig.Player.AddQiQiuShangPinKuCun(12);
        rig.Player.OpenDaoZeiBaoXiang(8);
        rig.Player.GetZhanDouLi();
        rig.Restart();

        Assert.Equal(1, rig.Player.QiQiuShangPinKuCun[12]);
        Assert.True(rig.Player.DaoZeiBaoXiangIsOpen[8]);
        Assert.Equal(6, rig.Save.HerosDate.HerosDates.Count(hero => hero.HeroZhuangBeis.Length == 14));
        Assert.Equal(61, rig.Save.GuanKaLevelDate.GuanKaSuTongTimes.Length);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("bit-flipped")]
    [InlineData("not hex")]
    [InlineData("not JSON")]
    [InlineData("empty")]
    public void UnreadableSaveIsReportedAndLeftUntouched(string damage)
    {
        rig.Save.SaveGame();
        var good = rig.StoredSave;
        // Truncation keeps about half of the digits, rounded down to a multiple of 16: 1000 become
        // 1000 / 32 * 16 = 496. The flip turns the digit at index 500 into its neighbour, such as
        // A into B, and needs a save longer than 500 characters. The "not JSON" text is encrypted
        // properly, so it decrypts and fails later, at its second part.
        var damaged = rig.StoredSave = damage switch
        {
            "truncated" => good[..(good.Length / 32 * 16)],
            "bit-flipped" => $"{good[..500]}{Convert.ToInt32(good[500..501], 16) ^ 1:X}{good[501..]}",
            "not hex" => "存档" + good,
            "not JSON" => JiaMi.Encrypt_New("{}$<html>", rig.Settings.Keys.Save),
            _ => "",
        };

        rig.Crash();
        Assert.True(rig.Shows("存档无法读取"));

        // A requested save, 61 seconds of running and a restart give the delayed save and the save
        // made each minute their chance to write. IsZuDang has to hold them back, or the player's
        // damaged save would be replaced by a blank one.
        rig.Save.YanShiSaveGame();
        rig.Step(61);
        rig.Restart();
        Assert.True(rig.Save.IsZuDang);
        Assert.Equal(damaged, rig.StoredSave);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("""{"error":"timeout"}""")]
    [InlineData("""{"TapLevel":9}${"HerosDates":[""")]
    public void DownloadThatIsNoSaveChangesNothing(string download)
    {
        var text = rig.Save.GetDate();
        var stored = rig.StoredSave;

        // In the last case the first part is valid and the second is cut off. All parts have to be
        // checked before any is applied, or TapLevel 9 would slip in.
        Assert.False(rig.Save.FuGaiDate(download));

        // The store is compared before GetDate runs again, so that call can't hide a change made
        // by FuGaiDate.
        Assert.Equal(stored, rig.StoredSave);
        Assert.Equal(text, rig.Save.GetDate());
    }

    [Fact]
    public void RestoredSaveTakesEffectAtTheNextStart()
    {
        rig.Player.AddZuanShi(70);
        var backup = rig.Save.GetDate();
        rig.Player.RemoveZuanShi(50);

        Assert.True(rig.Save.FuGaiDate(backup));
        rig.Save.IsZuDang = true;
        // The running game now holds 70 - 50 - 1 = 19 diamonds, and seven seconds outlast the six
        // of the delayed save. With IsZuDang set, that state must not replace the restored 70.
        rig.Player.RemoveZuanShi(1);
        rig.Step(7);
        Assert.Equal(backup, rig.Save.GetDate());

        rig.Restart();
        Assert.Equal(70, rig.Player.BaoShi);
    }

    [Fact]
    public void AShortDownloadKeepsTheRecordsItLacksOnTheDisk()
    {
        var player = JsonNode.Parse(rig.Save.GetDate().Split('$')[0])!;
        player["TapZongShu"] = 7;
        // Three parts go into the download: the edited part 0 and the untouched parts 1 and 2. The
        // diamonds and the level are raised afterwards and live in later parts, so they have to
        // come through from the present save.
        var olderBackup = string.Join('$', [player.ToJsonString(), .. rig.Save.GetDate().Split('$')[1..3]]);
        rig.Player.AddZuanShi(70);
        rig.Player.AddLevel();

        Assert.True(rig.Save.FuGaiDate(olderBackup));
        rig.Save.IsZuDang = true;
        Assert.Equal(14, rig.Save.GetDate().Split('$').Length);

        rig.Restart();
        Assert.Equal((7, 70, 2), (rig.Player.TapCiShu, rig.Player.BaoShi, rig.Player.GuanKaLevel));
    }

    /// <summary>
    /// Trims arrays in place at every depth and returns the same node, so the call can be chained.
    /// With one entry kept, [[1,2],[3,4]] becomes [[1]]. Shorter arrays stay as they are, and plain
    /// values and nulls match neither branch.
    /// </summary>
    private static JsonNode Shorten(JsonNode node, int entriesKept)
    {
        if (node is JsonArray array)
        {
            var kept = Math.Min(entriesKept, array.Count);
            array.RemoveRange(kept, array.Count - kept);
            array.ToList().ForEach(entry => Shorten(entry!, entriesKept));
        }
        else if (node is JsonObject record)
        {
            record.ToList().ForEach(field => Shorten(field.Value!, entriesKept));
        }

        return node;
    }

    /// <summary>
    /// Crash is used because Restart keeps fresh changes of the running models, which could then
    /// overwrite the text just stored.
    /// </summary>
    private void LoadText(string text)
    {
        rig.StoredSave = JiaMi.Encrypt_New(text, rig.Settings.Keys.Save);
        rig.Crash();
    }
}
